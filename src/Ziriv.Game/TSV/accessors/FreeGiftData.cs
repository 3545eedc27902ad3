/*
 * Answers from the single free-crates record whether a stage gives a case, and lets remote values
 * rewrite that rhythm in place.
 */
namespace Ziriv.Game.Tables;

/// <summary>The cases that stages give.</summary>
public static class FreeGiftData
{
    private static free_crates_tsv Record => TSV.Instance.file.free_crates_tsv;

    public static int GetCrateId() => Record.crate_id;

    /// <summary>
    /// With start 5 and counter 3, stages 5, 8 and 11 match. The zero test must come first, since
    /// it keeps the remainder from dividing by zero.
    /// </summary>
    public static bool IsStageWithFreeGift(int stage) =>
        Record.stage_gift_counter != 0 && stage >= Record.stage_gift_start_id && (stage - Record.stage_gift_start_id) % Record.stage_gift_counter == 0;

    public static void RemoteOverride(int stage_gift_start_id, int stage_gift_counter) =>
        (Record.stage_gift_start_id, Record.stage_gift_counter) = (stage_gift_start_id, stage_gift_counter);
}
