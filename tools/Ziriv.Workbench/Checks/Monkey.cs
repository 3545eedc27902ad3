namespace Ziriv.Workbench;

/// <summary>Plays at random and watches for what must never happen. The same seed plays the same game.</summary>
public sealed class Monkey
{
    private const int StepsBetweenHomecomings = 6_000;
    private const int MovesToGetHome = 500;

    private static readonly string[] WaysIn = ["Play", "ToMap", "Race", "RaceAnyway", "StartVip", "Resume"];
    private static readonly string[] WaysOut = ["Pause", "Menu", "GiveUp", "DeclineSkip", "Continue", "Claim", "Back"];

    private readonly Player player;
    private readonly Random random;
    private readonly (int Weight, Action Move)[] moves;
    private readonly SortedSet<string> tapped = [];

    private Monkey(Player player, int seed)
    {
        (this.player, random) = (player, new Random(seed));
        moves =
        [
            (600, TapAnyControl),
            (80, () => player.TapAt(AnyPoint())),
            (80, () => player.Drag(AnyPoint(), AnyPoint(), random.NextSingle() / 2)),
            (80, () => player.Hold(AnyKey()).Step().Release(AnyKey(), AnyKey(), Key.Escape)),
            (40, () => player.Press(Key.Escape)),
            (20, () => player.LookAway(random.NextSingle())),
            (120, () => TapOneNamed(WaysIn)),
            (150, RideAWhile),
            (8, () => player.MoveCalendar(TimeSpan.FromHours(Pick([-24 * 400, -30, -1, 1, 5, 25, 25, 24 * 8, 24 * 400])))),
            (2, () => player.Relaunch(killed: random.Next(2) == 0)),
        ];
    }

    /// <summary>Spends half of the steps on a new save and half on a well-advanced one.</summary>
    /// <exception cref="JourneyException">Something broke; the message says how to see it again.</exception>
    public static string Run(int seed, int steps)
    {
        var stage = new Random(seed).Next(8, 60);
        var advanced = Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 2, lives: 2);
        return $"Seed {seed}: new save, {Run(Save.Empty, seed, steps / 2)}; stage {stage + 1}, {Run(advanced, seed, steps / 2)}.";
    }

    /// <summary>Plays from a save for at least so many steps, and ends in the main menu.</summary>
    public static string Run(Save save, int seed, int steps)
    {
        using var player = Player.WithSave(save, new LaunchOptions { Seed = seed });
        return Play(player, seed, steps);
    }

    /// <summary>Plays on where the player is for at least so many more steps, and ends in the main menu.</summary>
    public static string Play(Player player, int seed, int steps)
    {
        var monkey = new Monkey(player, seed);
        steps += player.StepsTaken;
        try
        {
            while (player.StepsTaken < steps)
            {
                monkey.PlayUntil(Math.Min(steps, player.StepsTaken + StepsBetweenHomecomings));
                monkey.GoHome();
            }
        }
        catch (Exception failure)
        {
            throw new JourneyException($"Seed {seed} failed at step {player.StepsTaken}: {(failure is JourneyException ? failure.Message : failure)}");
        }

        return $"{player.StepsTaken} steps, {monkey.tapped.Count} controls";
    }

    /// <summary>Finds the main menu from wherever the player is, past whatever comes up.</summary>
    public static void GoHome(Player player) => new Monkey(player, seed: 0).GoHome();

    private void PlayUntil(int step)
    {
        while (player.StepsTaken < step)
        {
            var draw = random.Next(moves.Sum(move => move.Weight));
            moves.First(move => (draw -= move.Weight) < 0).Move();
            player.Step(Pick([1, 1, 5, 15, 40]));
            Inspect();
            if (player.World.QuitRequested)
            {
                player.Relaunch();
            }
        }
    }

    /// <summary>Takes a way out where it knows one, and otherwise tries anything: the guide lets nobody go before its race is ridden.</summary>
    private void GoHome()
    {
        for (var tries = 0; !(player.CanTap("Play") && player.Settle().CanTap("Play")); tries++)
        {
            if (tries == MovesToGetHome)
            {
                throw new JourneyException($"No way to the main menu from {Scenes.ActiveName}. Within reach: {string.Join(", ", player.Reachable())}.");
            }

            Action move = random.Next(20) switch
            {
                0 => RideAWhile,
                < 4 => TapAnyControl,
                < 7 => () => player.Press(Key.Escape),
                _ => () => TapOneNamed(WaysOut),
            };
            move();
            player.Step(20);
            Inspect();
        }
    }

    private void Inspect()
    {
        var debts = player.World.Preferences.Values.Where(saved => saved.Key.EndsWith(".balance", StringComparison.Ordinal) && saved.Value is < 0);
        if (LabelCheck.Flaws(player).Concat(debts.Select(debt => $"{debt.Key} is {debt.Value}")).FirstOrDefault() is { } flaw)
        {
            throw new JourneyException($"In {Scenes.ActiveName}, {flaw}.");
        }
    }

    private void TapAnyControl() => TapOneOf([.. player.Reachable()]);

    private void TapOneNamed(string[] names) => TapOneOf([.. player.Reachable().Where(control => names.Contains(control.Name))]);

    private void TapOneOf(SceneObject[] controls)
    {
        if (controls.Length > 0 && Pick(controls) is var control && Player.PointToTouch(control) is { } point)
        {
            tapped.Add($"{control.Parent?.Name}/{control.Name}");
            player.TapAt(point);
        }
    }

    /// <summary>Chance alone would hardly ever finish a race.</summary>
    private void RideAWhile()
    {
        if (player.Ask(() => GameController.instance.OrNull()?.gameOver == false))
        {
            Array.ForEach([Key.Up, Key.Down, Key.Left, Key.Right], key => player.Hold(key).Wait(0.3f).Release(key).Step());
            player.Autopilot(Pick([AutoRider.Aim.Safe, AutoRider.Aim.Safe, AutoRider.Aim.Crash]))
                .Within(random.Next(120), () => Time.Scale == 0 || player.Ask(() => GameController.instance.OrNull()?.gameOver != false));
            player.Release(Enum.GetValues<Key>()).EachStep = null;
        }
    }

    private Key AnyKey() => Pick(Enum.GetValues<Key>());

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
