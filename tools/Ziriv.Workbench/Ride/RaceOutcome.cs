namespace Ziriv.Workbench;

/// <summary>How a race ended.</summary>
/// <param name="Lead">Seconds ahead of the best rival at that rival's mean speed; without rivals, what was left on a running clock.</param>
public sealed record RaceOutcome(string Objective, bool Won, float Seconds, float? Lead, int Crashes)
{
    /// <summary>Rides a race that is rolling to its result, and turns down every offer on the way.</summary>
    public static RaceOutcome Ride(Player player, AutoRider.Aim aim)
    {
        if (player.Ask(() => !Global.IsSet(ControlScheme.Saved.TutorialKey)))
        {
            player.TakeLessons();
        }

        // An elimination that is won sets the race's clock back, so the time is read while it runs.
        var (clock, seconds) = (player.Ask<Func<float?>>(() => () => GameController.instance is { gameOver: false } race ? race.raceTime : null), 0f);
        var vanHint = player.Ask(() => GameInterface.instance.tutorialController.vanWithCash);
        while (player.Autopilot(aim).WaitUntil(() => vanHint.IsActive || !IsRunning(), seconds: 300).Ask(() => !GameController.instance.gameOver))
        {
            player.Tap("CloseVanHint");
        }

        var lead = player.Ask(() => LeadAfter(seconds));
        player.EachStep = null;
        player.Release(Key.Left, Key.Right, Key.Down, Key.N).Reach("Result/Continue");
        var (objective, won, crashes) = player.Ask(() => ($"{ObjectivesController.Instance.type}", GameController.instance.StageWon, GameController.instance.crashes));
        return new RaceOutcome(objective, won, seconds, lead, crashes);

        bool IsRunning()
        {
            seconds = clock() ?? seconds;
            return clock() is not null;
        }
    }

    private static float? LeadAfter(float seconds)
    {
        var race = GameController.instance;
        return ModeManager.Instance.cars.Where(car => !car.IsLocalPlayer()).Max(car => (float?)car.GetDistance()) is { } best
            ? (race.distanceTravelled - best) / best * seconds
            : ObjectivesController.Instance.TimeAvailable() ? race.gameTime : null;
    }
}
