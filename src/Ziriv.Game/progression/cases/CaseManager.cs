namespace Ziriv.Game.Progression;

/// <summary>The cases that wait to be opened. They are saved, and the menu opens the newest whenever no other reward is on show.</summary>
public static class CaseManager
{
    private const string NewestKey = "_prefsCaseID";
    private const string StackKey = "_prefsCaseStack";

    /// <summary>More cases than could ever wait at once are damage, and would keep the player from the menu: the oldest are dropped.</summary>
    public const int MostWaiting = 100;

    public static bool isAvailableCase => availableCaseID != -1;

    private static int availableCaseID => Preferences.GetInt(NewestKey, -1) is var id && TSV.Instance.LootboxSystemData(id) is not null ? id : -1;

    public static void Give(int box)
    {
        Preferences.SetString(StackKey, isAvailableCase ? $"{availableCaseID};{Preferences.GetString(StackKey)}" : "");
        Preferences.SetInt(NewestKey, box);
    }

    public static int Take()
    {
        var (box, waiting) = (availableCaseID, Preferences.GetString(StackKey).Split(';', MostWaiting).Take(MostWaiting - 1).ToArray());
        Preferences.SetInt(NewestKey, int.TryParse(waiting[0], out var next) ? next : -1);
        Preferences.SetString(StackKey, string.Join(';', waiting.Skip(1)));
        return box;
    }

    /// <summary>The prize whose share of 100 holds the draw; past them all, the last.</summary>
    public static prize_lootbox_system_tsv Drop(IReadOnlyList<prize_lootbox_system_tsv> prizes, float draw) =>
        prizes.FirstOrDefault(prize => (draw -= prize.drop_chance) < 0, prizes[^1]);
}
