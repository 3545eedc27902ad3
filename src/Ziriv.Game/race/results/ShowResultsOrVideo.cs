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

    /// <summary>Races since the game started.</summary>
    public static int s_GameplayCounter
    {
        get => SessionInfo.GameCounter;
        set => SessionInfo.GameCounter = value;
    }

    /// <summary>The race count at which the next interstitial between races is due.</summary>
    public static int s_ShowAdGamplayCount
    {
        get => SessionInfo.GameCounterForAd;
        set => SessionInfo.GameCounterForAd = value;
    }

    public void Show()
    {
        if (!begun)
        {
            begun = true;
            ShowResults();
        }
    }

    /// <summary>A video was shown before the results: the next interstitial is a rotation away.</summary>
    public void WatchedVideo()
    {
        s_ShowAdGamplayCount = s_GameplayCounter + TSV.Instance.IngameRotationCounter;
        ShowResults();
    }

    /// <summary>No video is shown before the results.</summary>
    public bool CheckRacesCountAndShowVideo() => false;

    /// <summary>
    /// The race is over for good: what the result screen of its mode pays is credited now, and the screen only shows it,
    /// so that a game closed while the screen is still to come keeps what the race earned.
    /// </summary>
    public void Settle()
    {
        GameController.instance.KeepStatistics();
        ResultOfMode.Settle();
    }

    public void ShowResults()
    {
        Settle();
        ResultOfMode.Show();
    }

    /// <summary>The result screen of the race's mode: how it settles the race, and how it shows. The sprint's panel pays it in the menu.</summary>
    private (Action Settle, Action Show) ResultOfMode => RaceKind.Current.Screen switch
    {
        RaceKind.ResultScreen.SprintPanel => (static () => { }, static () => GameInterface.instance.GoToMenu(GameInterface.instance.GoToMinigamePane)),
        RaceKind.ResultScreen.NearMissBonus => (_ResultBonusWindow.Settle, _ResultBonusWindow.Show),
        RaceKind.ResultScreen.Score => (_ScoreWindow.Settle, _ScoreWindow.Show),
        RaceKind.ResultScreen.StageSummary => (_StageSummary.Settle, _StageSummary.Show),
        _ => (_ResultWindow.Settle, _ResultWindow.Show),
    };
}
