namespace Ziriv.Game.Race;

/// <summary>
/// Says once, the first time each comes up on the road, what a banner of the ride or a near miss is and what it pays.
/// Each is remembered in the save, so that a player reads it once in all.
/// </summary>
public sealed class RaceHints : Behaviour
{
    public const string SavedKeyPrefix = "RaceHint.";

    /// <summary>How long a hint stays up, in seconds of the ride.</summary>
    public const float Shown = 5;

    /// <summary>The hints by what brings them up: the three banners, in the order of their kinds, then the first near miss.</summary>
    public static readonly (string Name, string TextId)[] Hints =
        [("over100", "hint_speeding"), ("opposite", "hint_wrong_way"), ("oneWheel", "hint_one_wheel"), ("nearMiss", "hint_near_miss")];

    public GameInterface hud = null!;
    public SceneObject hint = null!;
    public LocalizedLabel text = null!;

    private float left;
    private bool briefed;

    public static bool WasShown(string name) => Global.IsSet(SavedKeyPrefix + name);

    protected override void OnEnable()
    {
        hint.SetActive(false);
        (left, briefed) = (0, false);
    }

    protected override void OnUpdate()
    {
        if (left > 0)
        {
            left -= Time.Delta;
            hint.SetActive(left > 0);
            return;
        }

        // A daily race says its goal as it starts, each time, as the day's race may ask something new.
        if (!briefed && Global.isDailyRace && GameController.instance is { GameStarted: true } && DailyGoal.TodayRow is { } daily)
        {
            briefed = true;
            // Two texts in one: the label keeps no id of its own, and takes them once it is awake.
            text.Refresh("");
            hint.SetActive(true);
            text.text = DailyGoal.Briefing(daily);
            left = Shown;
            return;
        }

        // The first race's lessons have the screen to themselves, and a hint that the clock would cut short waits for another race.
        if (GameController.instance is not { playerObj: { } bike } race || Global.RacesPlayed <= 1 || (GameController.ClockRuns && race.gameTime < Shown))
        {
            return;
        }

        for (var i = 0; i < Hints.Length; i++)
        {
            var (name, textId) = Hints[i];
            if (!WasShown(name) && (i < 3 ? hud.visibleStats.Contains((GameInterface.BonusType)i) : bike.overTaked > 0))
            {
                Preferences.SetInt(SavedKeyPrefix + name, 1);
                text.Refresh(textId);
                hint.SetActive(true);
                left = Shown;
                return;
            }
        }
    }
}
