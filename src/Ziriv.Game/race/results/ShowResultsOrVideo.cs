namespace Ziriv.Game.Race;

/// <summary>The last links of a race: the offer to skip the stage, then the result of the mode.</summary>
public sealed class ShowResultsOrVideo : Behaviour
{
    public SkipWindow _SkipStage = null!;
    public StageSummary _StageSummary = null!;
    public ResultWindow _ResultWindow = null!;

    private bool begun;

    public void Show()
    {
        if (!begun)
        {
            begun = true;
            _SkipStage.TryShowPopup(otherwise: ShowResults);
        }
    }

    private void ShowResults()
    {
        if (Global.isDailyRace)
        {
            ResultBonusWindow.Show();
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
