namespace Ziriv.Game.Race;

/// <summary>The last link of a race, once any offer to skip the stage is declined: the result of the mode.</summary>
public sealed class ShowResultsOrVideo : Behaviour
{
    public SkipWindow _SkipStage = null!;
    public StageSummary _StageSummary = null!;
    public ResultWindow _ResultWindow = null!;
    public ResultBonusWindow _ResultBonusWindow = null!;

    /// <summary>Where a free ride ends: it pays at fixed rates and keeps the road's best score.</summary>
    public ScoreWindow _ScoreWindow = null!;

    private bool begun;

    public void Show()
    {
        if (!begun)
        {
            begun = true;
            ShowResults();
        }
    }

    private void ShowResults()
    {
        if (Global.isDailyRace)
        {
            _ResultBonusWindow.Show();
        }
        else if (Global.isFreeRide)
        {
            _ScoreWindow.Show();
        }
        else if (Global.isStageRace)
        {
            _StageSummary.Show();
        }
        else
        {
            _ResultWindow.Show();
        }
    }
}
