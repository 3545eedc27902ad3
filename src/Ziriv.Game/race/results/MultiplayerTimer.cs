namespace Ziriv.Game.Race;

/// <summary>Counts down to the end of the window of the current stage's milestone track. Whole days are not shown.</summary>
public sealed class MultiplayerTimer : Behaviour
{
    public TextLabel timerText = null!;

    public static event Action? endTime;

    public int tier { get; private set; } = -1;

    /// <summary>When the window began, read once as the label is shown: the track starts a new window when it is next played or shown.</summary>
    public DateTime end { get; private set; }

    public int resetTime { get; private set; }

    protected override void OnEnable() => tier = -1;

    protected override void OnUpdate()
    {
        var current = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
        if (tier != current)
        {
            (tier, end, resetTime) = (current, MultiplayerController.GetTime(current), TSV.Instance.GetRewardsResetTimeMultiplayer(current));
        }

        var left = end.AddHours(resetTime) - Clock.Now;
        timerText.Owner.SetActive(left > TimeSpan.Zero);
        if (left > TimeSpan.Zero)
        {
            timerText.Text = $@"{left:hh\:mm\:ss}";
        }
        else
        {
            endTime?.Invoke();
        }
    }
}
