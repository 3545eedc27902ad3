using System.Text.RegularExpressions;

namespace Ziriv.Tests;

public sealed partial class RaceLaunchTests
{
    /// <summary>What a race is set up with: its scene, its traffic's kinds and the fixed points of its traffic curve.</summary>
    private static (string Scene, int Setting, int Kinds, string Plan, string Curve, int Stage, int Bike) SetUp()
    {
        var traffic = RaceLaunch.Traffic;
        var curve = traffic.DifficultyModder;
        var plan = string.Join(";", traffic.SpawnCarsList.Select(kind => $"{kind.spawnModNum}/{kind.spawnChanceMod}/{kind.defaultSpawnChance}/{kind.isTruck}"));
        return (Scenes.ActiveName, (int)Global.sceneType, traffic.SpawnCarsList.Count, plan,
            $"{curve.InitDistance} {curve.PeakDistance} {curve.RelapseDistance} {curve.InitDifficulty} {curve.PeakDifficulty} {curve.EndDifficulty} {string.Join(",", curve.CarsToSpawn)}",
            RaceLaunch.Stage, RaceLaunch.Bike);
    }

    /// <summary>A restart goes through the same launch as the first start: the same scene, traffic and curve, one more race played and one more on the bike's record.</summary>
    [Fact]
    public void A_restart_sets_the_race_up_as_its_first_start_did()
    {
        using var player = OnTrack.Start(StoryStage.Of(ObjectiveType.First).Reached).Untouchable();
        var (first, races, bikeRaces, rows) = player.Ask(() => (SetUp(), Global.RacesPlayed, RaceLaunch.BikeInfo.races, TSV.Instance.file.traffic_tsv.Count(row => row.race_mode == (int)Global.playModeType)));
        Assert.Equal(rows, first.Kinds);
        Assert.True(rows > 0);

        // All but one kind of what the first race drew is thrown away, so the restart has to draw it again.
        player.Wait(3).Press(Key.Escape).Do(() => RaceLaunch.Traffic.SpawnCarsList.RemoveRange(1, rows - 1)).Tap("Restart").UntilRolling();

        var (again, racesAgain, bikeRacesAgain) = player.Ask(() => (SetUp(), Global.RacesPlayed, RaceLaunch.BikeInfo.races));
        Assert.Equal(first, again);
        Assert.Equal((races + 1, bikeRaces + 1), (racesAgain, bikeRacesAgain));
    }

    /// <summary>
    /// The race, the bikes and the tables know nothing of the menus, beyond the widget kit that the race's screens are
    /// built from too (<c>menus/widgets</c> and <c>menus/buttons</c>).
    /// </summary>
    [Fact]
    public void Nothing_under_race_vehicles_or_the_tables_names_a_type_of_the_menus()
    {
        var files = TextRules.SourceFiles().Where(file => file.Contains($"{Sep}Ziriv.Game{Sep}", StringComparison.Ordinal)).ToList();
        string Folder(string file) => file[(file.IndexOf($"{Sep}Ziriv.Game{Sep}", StringComparison.Ordinal) + 12)..];
        var declared = files.SelectMany(file => Declaration().Matches(File.ReadAllText(file)).Select(match => (Folder(file), Name: match.Groups[1].Value))).ToList();
        bool InMenus(string folder) => folder.StartsWith($"menus{Sep}", StringComparison.Ordinal);
        bool InKit(string folder) => folder.StartsWith($"menus{Sep}widgets{Sep}", StringComparison.Ordinal) || folder.StartsWith($"menus{Sep}buttons{Sep}", StringComparison.Ordinal);
        var menuTypes = declared.Where(entry => InMenus(entry.Item1) && !InKit(entry.Item1)).Select(entry => entry.Name)
            .Except(declared.Where(entry => !InMenus(entry.Item1)).Select(entry => entry.Name)).ToHashSet();
        Assert.Contains("MenuController", menuTypes);
        Assert.Contains("GarageController", menuTypes);
        Assert.Contains("VipModeWindows", menuTypes);

        var named = files.Where(file => Folder(file).Split(Sep)[0] is "race" or "vehicles" or "TSV")
            .SelectMany(file => Identifier().Matches(Comment().Replace(File.ReadAllText(file), "")).Select(match => match.Value).Where(menuTypes.Contains).Select(type => $"{Folder(file)}: {type}"))
            .Distinct().ToList();
        Assert.Empty(named);
    }

    private static char Sep => Path.DirectorySeparatorChar;

    [GeneratedRegex(@"\b(?:class|record|struct|enum|interface)\s+(\w+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Za-z_]\w*\b")]
    private static partial Regex Identifier();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();
}
