namespace Ziriv.Game.Race;

/// <summary>Counts down to the end of the window of the current stage's milestone track. Whole days are not shown.</summary>
public sealed class MultiplayerTimer : Behaviour
{
    public TextLabel timerText = null!;

    private int? tier;
    private DateTime end;

    public static event Action? endTime;

    protected override void OnEnable() => tier = null;

    protected override void OnUpdate()
    {
        var current = TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(StageController.s_currentStageID));
        var ranOut = tier == current && Clock.Now > end;
        if (tier != current || ranOut)
        {
            (tier, end) = (current, MultiplayerController.GetTime(current).AddHours(TSV.Instance.GetRewardsResetTimeMultiplayer(current)));
        }

        timerText.Text = $@"{end - Clock.Now:hh\:mm\:ss}";
        if (ranOut)
        {
            endTime?.Invoke();
        }
    }
}
