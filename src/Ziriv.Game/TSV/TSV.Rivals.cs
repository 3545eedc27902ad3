/*
 * Describes the computer rivals, picks them by rating, and decides which bikes have their finish
 * moved. A rival's id is its row position in ai_fever_tsv, distinct from the car_id of the bike it
 * rides. Selection rates each rival with GetOverall and filters through RivalsRated. Finish
 * offsets go through FinishMoves, which prefers the remotely loaded entries, shared by all
 * instances, to the sheet in story mode.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    /// <summary>
    /// Static, so entries loaded once apply to each TSV instance. Loading appends to the list;
    /// where a stage and bike occur twice, GetFinishOffset uses the earlier entry.
    /// </summary>
    public static List<RubberBandingDataFirebase> rubberFirebase { get; } = [];

    /// <summary>Reads entries of the form "stage;bike;move", joined by commas, and skips those that are malformed.</summary>
    public static void LoadRubberBandingDataFirebase(string data)
    {
        // Fields beyond the third are ignored, and shorter entries are dropped: "3;7;40,4;7"
        // yields only stage 3, bike 7, move 40.
        foreach (var fields in data.Split(',').Select(entry => entry.Split(';')).Where(fields => fields.Length >= 3))
        {
            if (int.TryParse(fields[0], out var stage) && int.TryParse(fields[1], out var bike) && int.TryParse(fields[2], out var move))
            {
                rubberFirebase.Add(new RubberBandingDataFirebase(stage, bike, move));
            }
        }
    }

    public ai_fever_tsv IFeverEntry(int id) => file.ai_fever_tsv[id];

    public int GetModelAIID(int id) => IFeverEntry(id).model_ai;

    public int GetFlagId(int id) => IFeverEntry(id).flag_id;

    public int GetTurnDelay(int id) => IFeverEntry(id).turn_delay;

    /// <summary>
    /// The entries are speed, brake, acceleration, nitro and steering, in that order, as the five
    /// getters below show.
    /// </summary>
    public int GetUpgradeLevel(int id, int level) => IFeverEntry(id).upgrades_lvl[level];

    public int GetUpgradeLevelSpeed(int id) => IFeverEntry(id).upgrades_lvl[0];

    public int GetUpgradeLevelBrake(int id) => IFeverEntry(id).upgrades_lvl[1];

    public int GetUpgradeLevelAcc(int id) => IFeverEntry(id).upgrades_lvl[2];

    public int GetUpgradeLevelNitro(int id) => IFeverEntry(id).upgrades_lvl[3];

    public int GetUpgradeLevelSteering(int id) => IFeverEntry(id).upgrades_lvl[4];

    public int[] GetCrashMeterStart(int id) => [.. IFeverEntry(id).crash_meter_start];

    public int[] GetCrashMeterStop(int id) => [.. IFeverEntry(id).crash_meter_stop];

    /// <summary>
    /// Gives -1 for an id outside the table, where the other getters for a rival throw.
    /// </summary>
    public int GetCarIDMultiplayer(int id) => file.ai_fever_tsv.ElementAtOrDefault(id)?.car_id ?? -1;

    public int GetRandomNameID(int id) => Dice.Game.Range(IFeverEntry(id).name_id[0], IFeverEntry(id).name_id[1]);

    public int GetRandomAvatarID(int id) => Dice.Game.Range(IFeverEntry(id).avatar_id[0], IFeverEntry(id).avatar_id[1]);

    /// <summary>
    /// CarsData takes the levels in another order than the row stores them: speed, acceleration,
    /// brake, steering, nitro. Hence the indices 0, 2, 1, 4, 3, which must not be sorted.
    /// </summary>
    public float GetOverall(ai_fever_tsv data) =>
        CarsData.GetOverall(data.car_id, data.upgrades_lvl[0], data.upgrades_lvl[2], data.upgrades_lvl[1], data.upgrades_lvl[4], data.upgrades_lvl[3]);

    /// <summary>
    /// Despite its name it returns a rival's row position, to be passed to IFeverEntry, or -1 when
    /// nobody's rating lies in the window.
    /// </summary>
    public int GetCarIDOverall(float min, float max) => RivalsRated(min, max) is { Count: > 0 } candidates ? Dice.Game.Pick(candidates) : -1;

    /// <summary>Distinct rivals within a window of ratings; where it holds too few, the nearest-rated fill up.</summary>
    public int[] GetCarsIDOverall(float minOverall, float maxOverall, int count)
    {
        // RivalsRated builds a new list at each call, so removing candidates below leaves the
        // table alone.
        var candidates = RivalsRated(minOverall, maxOverall);
        var drawn = new List<int>();
        while (drawn.Count < count && candidates.Count > 0)
        {
            var place = Dice.Game.Range(0, candidates.Count - 1);
            drawn.Add(candidates[place]);
            // Removing the drawn rival keeps it from being drawn again, and also ends the loop
            // once the window is exhausted.
            candidates.RemoveAt(place);
        }

        // Ranks the whole table by distance from the middle of the window. For 100 to 200 the
        // middle is 150, so a rival rated 90 comes before one rated 230.
        var nearest = Enumerable.Range(0, file.ai_fever_tsv.Count).OrderBy(id => Math.Abs(GetOverall(IFeverEntry(id)) - (minOverall + maxOverall) / 2));
        // Union keeps the random draws in front and drops their repeats from the ranking. The
        // result is shorter than count only when the table itself has too few rivals.
        return [.. drawn.Union(nearest).Take(count)];
    }

    public multiplayer_name_tsv MultiplayerNameData(int id) => file.multiplayer_name_tsv[id];

    public multiplayer_avatar_tsv MultiplayerAvatarData(int id) => file.multiplayer_avatar_tsv[id];

    /// <summary>
    /// A null id becomes -1, which no row has, so a missing id and an unknown one both give null.
    /// </summary>
    public string? GetMultiplayerName(int? id) => file.multiplayer_name_tsv.ElementAtOrDefault(id ?? -1)?.name_bot;

    public Sprite? GetAvatarFileName(int? id) => file.multiplayer_avatar_tsv.ElementAtOrDefault(id ?? -1)?.avatar_file;

    public string? GetRandomMultiplayerName() => GetMultiplayerName(Dice.Game.Range(0, file.multiplayer_name_tsv.Count - 1));

    /// <summary>
    /// Starts at 1, which leaves the avatar in row 0 out of the draw.
    /// </summary>
    public Sprite? GetRandomAvatarFileName() => GetAvatarFileName(Dice.Game.Range(1, file.multiplayer_avatar_tsv.Count - 1));

    public rubber_banding_tsv RubberBandingEntry(int id) => file.rubber_banding_tsv[id];

    public int[] GetCarsChangingFinishOffest(int stageID) => [.. FinishMoves(stageID).Select(entry => entry.Bike)];

    /// <summary>
    /// A bike without an entry gives 0, because the default of the tuple has a Move of 0.
    /// </summary>
    public int GetFinishOffset(int carID, int stageID) => FinishMoves(stageID).FirstOrDefault(entry => entry.Bike == carID).Move;

    private IEnumerable<(int Bike, int Move)> FinishMoves(int stageID)
    {
        // Remote entries replace the sheet's row for the stage as a whole. If they name one bike
        // and the sheet three, the sheet's three get no offset from it.
        if (Global.isStoryMode && rubberFirebase.FindAll(entry => entry.stage == stageID) is { Count: > 0 } remote)
        {
            return remote.Select(entry => (entry.id_car, entry.finish_move));
        }

        var row = RubberBandingEntry(stageID);
        // Zip pairs bikes and moves by position and stops at the shorter list, so three bikes with
        // two moves give two pairs.
        return ByStoryRule(row.bike_id.Zip(row.finish_move), row.bike_id_hardcore.Zip(row.finish_move_hardcore));
    }

    /// <summary>
    /// Both ends of the window count as inside, and the ids come in table order.
    /// </summary>
    private List<int> RivalsRated(float min, float max) =>
        [.. Enumerable.Range(0, file.ai_fever_tsv.Count).Where(id => GetOverall(IFeverEntry(id)) is var rating && rating >= min && rating <= max)];
}
