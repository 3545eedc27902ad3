namespace Ziriv.Workbench;

/// <summary>Plays stages through the real scenes, by taps and keys alone. Stages are counted from 0.</summary>
public sealed class Campaign(bool hardcore, int seed)
{
    public const int Stages = 60;

    private const int MostTries = 10;

    /// <summary>Told of the player that a campaign starts with, before its first move: a check may watch it.</summary>
    public Action<Player>? Joined { get; init; }

    /// <summary>Told of every result screen, before it is left.</summary>
    public Action<Player>? Results { get; init; }

    private const int MostExtraRaces = 10;

    /// <summary>What a single attempt at a stage goes without.</summary>
    public enum Handicap { None, NoSteering, FirstBike }

    /// <summary>
    /// Wins one stage after another on what it earns, and stops at one that it can't. The story starts from an empty
    /// save, and any other stretch without a coin on a bike of the advised rating.
    /// </summary>
    public IEnumerable<StageReport> Play(int first, int last)
    {
        using var player = first == 0 && !hardcore ? Watched(Player.New(new LaunchOptions { Seed = seed })).FirstLaunch() : Join(first, AdvisedBikes()[first]);
        for (var (stage, won) = (first, true); stage <= last && won; stage++)
        {
            var report = Win(player, stage);
            won = report.Last.Won;
            yield return report;
        }
    }

    /// <summary>Tries each stage once, as a repeat, on a lent bike of its advised rating unless the handicap says otherwise.</summary>
    public IEnumerable<StageReport> Sample(int first, int last, Handicap handicap)
    {
        var bikes = AdvisedBikes();
        using var player = Join(Stages, (0, 0));
        for (var stage = first; stage <= last; stage++)
        {
            Lend(player.Reach("ToMap", "Play"), handicap == Handicap.FirstBike ? (0, 0) : bikes[stage]);
            var (outcome, income) = Race(player, stage, handicap == Handicap.NoSteering ? AutoRider.Aim.Straight : AutoRider.Aim.Safe, jump: true);
            yield return Report(player, stage, (1, 0, 0), outcome, income);
            LeaveResult(player);
        }
    }

    /// <summary>
    /// Races each stage that has rivals once for each gap, on a lent bike (every part alike) rated as near that gap above
    /// the stage's strongest rival as a bike can be, and answers the gap ridden and whether the stage was won.
    /// </summary>
    public IEnumerable<(int Stage, int Gap, RaceOutcome Outcome)> Gaps(int first, int last, int[] gaps) =>
        gaps.SelectMany(gap => GapRaces(first, last, gap));

    /// <summary>Races each stage that has rivals once on a lent bike rated as near its advice as a bike can be, and answers as <see cref="Gaps"/> does.</summary>
    public IEnumerable<(int Stage, int Gap, RaceOutcome Outcome)> AtAdvice(int first, int last) => GapRaces(first, last, gap: null);

    /// <summary>One pass over the stages, on bikes rated the gap above the strongest rival, or without one at the stage's advice.</summary>
    private IEnumerable<(int Stage, int Gap, RaceOutcome Outcome)> GapRaces(int first, int last, int? gap)
    {
        var twin = hardcore;
        // A stage that was won may cost gems to ride again, so each gap has a player of its own.
        using var player = Join(Stages, (0, 0));
        var ratings = player.Ask(() => Enumerable.Range(0, 6 * (CarsData.carsInfo.Count - 1)).Select(i => Math.DivRem(i, 6))
            .Select(pick => (Ride: pick, Rating: GarageController.GetOverall(pick.Quotient, pick.Remainder, pick.Remainder, pick.Remainder, pick.Remainder, pick.Remainder))).ToList());
        for (var stage = first; stage <= last; stage++)
        {
            var row = stage;
            var rival = player.Ask(() => TSV.Instance.file.stage_difficulty_tsv[row] is var table && (twin ? table.ai_enable_hardcore : table.ai_enable)
                ? (twin ? table.id_ai_new_hardcore : table.id_ai_new).Take(3).Select(id => (int)TSV.Instance.GetOverall(TSV.Instance.IFeverEntry(id))).DefaultIfEmpty().Max()
                : 0);
            if (rival == 0)
            {
                continue;
            }

            var aim = gap is { } over ? rival + over : player.Ask(() => AdvisedFor(row, twin));
            var (ride, rating) = ratings.MinBy(pick => Math.Abs(pick.Rating - aim));
            Lend(player.Reach("ToMap", "Play"), ride);
            var (outcome, _) = Race(player, stage, AutoRider.Aim.Safe, jump: true);
            yield return (stage + 1, rating - rival, outcome);
            LeaveResult(player);
        }
    }

    private static void Lend(Player player, (int Bike, int Level) ride) => player.Do(() =>
    {
        var record = CarsData.carsInfo[ride.Bike];
        record.available = true;
        record.speed = record.acceleration = record.brake = record.steer = record.nitro = ride.Level;
        record.Save();
        MenuController.Instance.garageController.SelectCar(ride.Bike);
    });

    /// <summary>Takes the reward of every sticker found on the way, in the album, as a player would.</summary>
    private static void ClaimStickers(Player player)
    {
        var waiting = player.Ask(() => StickersManager.Instance.Stickers.Where(sticker => sticker.RewardWaits).Select(sticker => sticker.Id).ToList());
        if (waiting.Count == 0)
        {
            return;
        }

        player.Reach("Album", "Back");
        player.Tap("Album");
        waiting.ForEach(id => player.Tap($"Sticker-{id}"));
        player.Tap("Back");
    }

    private static void LeaveResult(Player player) => player.Tap("Result/Menu").WaitUntilGame(() => MenuController.Instance is not null);

    private static int Rating(Player player) => player.Ask(() => GarageController.GetOverall(GarageController.SavedOwnedCar));

    private static int AdvisedFor(int stage, bool twin) => TSV.Instance.file.stage_difficulty_tsv[stage] is var row && twin ? row.stage_power_hardcore : row.stage_power;

    /// <summary>For each stage, the earliest bike that reaches its rating by the third level, or else the last one further on.</summary>
    private (int Bike, int Level)[] AdvisedBikes()
    {
        var twin = hardcore;
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        return player.Ask(() =>
        {
            var bikes = CarsData.carsInfo.Count;
            var picks = Enumerable.Range(0, 4 * bikes).Select(i => Math.DivRem(i, 4)).Concat([(bikes - 1, 4), (bikes - 1, 5)]).ToList();
            return Enumerable.Range(0, Stages).Select(stage => picks.First(
                pick => pick is var (bike, level) && GarageController.GetOverall(bike, level, level, level, level, level) >= AdvisedFor(stage, twin))).ToArray();
        });
    }

    private Player Watched(Player player)
    {
        Joined?.Invoke(player);
        return player;
    }

    private Player Join(int stage, (int Bike, int Level) ride) => Watched(Player.WithSave(
        (hardcore ? Saves.Taught.AtStage(Stages).AtHardcoreStage(stage) : Saves.Taught.AtStage(stage)).OnBike(ride.Bike, ride.Level), new LaunchOptions { Seed = seed })).ToGarage();

    private int Advised(Player player, int stage)
    {
        var twin = hardcore;
        return player.Ask(() => AdvisedFor(stage, twin));
    }

    private StageReport Win(Player player, int stage)
    {
        var (tries, extra, bought, earned) = (0, 0, 0, 0);
        while (true)
        {
            // The guide allows no shopping before the first race.
            bought += stage > 0 || hardcore ? Shopper.Spend(player, Advised(player, stage)) : 0;
            var duel = (stage > 0 && Rating(player) < Advised(player, stage) && extra < MostExtraRaces) || IsDuelDue(player, stage);
            var (outcome, income) = Race(player, duel ? null : stage, AutoRider.Aim.Safe);
            (tries, extra, earned) = (tries + (duel ? 0 : 1), extra + (duel ? 1 : 0), earned + income);
            var report = Report(player, stage, (tries, extra, bought), outcome, earned);
            Results?.Invoke(player);
            LeaveResult(player);
            ClaimStickers(player);
            if (!duel && (outcome.Won || tries == MostTries))
            {
                return report;
            }
        }
    }

    private static bool IsDuelDue(Player player, int stage) => player.Ask(() => !Global.FinishMultiplayerTutorial && stage >= TSV.Instance.GetTutmulti());

    /// <param name="stage">Null for a duel.</param>
    /// <param name="jump">Selects the stage, which otherwise must be the one that the map offers.</param>
    private (RaceOutcome Outcome, int Income) Race(Player player, int? stage, AutoRider.Aim aim, bool jump = false)
    {
        var (mode, twin) = (stage is null ? "Duel" : hardcore ? "Hardcore" : "Story", hardcore);
        // Coming back to the map, it points at the stage before the last one, which is won and offers no race, so the
        // last is chosen by its pin as a player would.
        string[] pin = stage is not null && !jump ? [$"Stage-{stage + 1}"] : [];
        // A duel is reached by its tab: the map may show a won stage, whose panel offers no race.
        var isChosen = player.Reach(hardcore || jump ? "Hardcore" : stage is null ? "Duel" : "Race", ["Play", "ToMap", .. pin]).Ask(
            () => stage is null ? Global.isMultiplayerMode : Global.isStageRace && Global.isHardcoreMode == twin);
        if (!isChosen)
        {
            player.Tap(mode);
        }

        if (jump)
        {
            player.Do(() => StageMenu.Instance.map.mapStageControllers[stage!.Value].SelectStage(PlayerClick: false));
        }

        if (player.Reach("Race", pin).Ask(() => stage is not null && StageController.s_currentStageID != stage))
        {
            throw new JourneyException($"The map does not offer stage {stage + 1}.");
        }

        var before = player.Balance(Saves.Coins);
        return (RaceOutcome.Ride(player.StartRace(), aim), player.Balance(Saves.Coins) - before);
    }

    private StageReport Report(Player player, int stage, (int Tries, int Extra, int Bought) tally, RaceOutcome outcome, int income) => new(
        stage + 1, hardcore, player.Ask(() => GarageController.SavedOwnedCar), Rating(player), Advised(player, stage),
        tally.Tries, tally.Extra, tally.Bought, outcome, income, player.Balance(Saves.Coins));
}
