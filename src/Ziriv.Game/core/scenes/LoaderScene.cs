namespace Ziriv.Game.Core;

/// <summary>Holds the loading card between the menu and a race, and keeps it up for a second into the next scene.</summary>
public sealed class LoaderScene : Behaviour
{
    private const float ShortestDuelCard = 3.5f;

    public AgeTagWindow ageTagWindow = null!;

    /// <summary>The target load has been started; the card never starts it twice.</summary>
    public bool onlyOnce;

    private float? timeOnEnable;
    private float ageTaggingLoaderAdditional;

    private static LoaderScene? up;

    private static bool GoesToMenu => Global.sceneToLoad == SceneFlow.Menu;

    /// <summary>Whether the card is on screen, over the scene being left or the one it has brought up.</summary>
    public static bool IsUp => up.IsAlive() && up.Owner.IsActive;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnEnable() => up = this;

    protected override void OnStart() => StartRoutine(Pass);

    protected override void OnDisable()
    {
        if (timeOnEnable is { } shownAt)
        {
            AnalyticsManager.ageTagAdsTimeOutVer1(Time.RealNow - shownAt, ageTaggingLoaderAdditional);
        }
    }

    private IEnumerator Pass()
    {
        var shownLongEnough = Wait.Seconds(Global.isMultiplayerMode ? ShortestDuelCard : 0);
        if (Preferences.GetInt(Loader.LaunchCountKey) == 1 && RemoteConfig.configValues.ageTaggingShowType == (GoesToMenu ? 1 : 2) && AgeTagManager.MustAsk)
        {
            timeOnEnable = GoesToMenu ? Time.RealNow : null;
            yield return ageTagWindow.Ask();
            AdManager.Instance.StartDelayedRequests();
            yield return GoesToMenu ? Next() : null;
        }

        yield return shownLongEnough;
        if (onlyOnce)
        {
            yield break;
        }

        Scenes.Load(Global.sceneToLoad);
        onlyOnce = true;
        Invoke(Owner.Destroy, 1);
        var raterIsDue = StandardRater.Instance.CanShowDefault() && StarsController.GetStarsStatic(RemoteConfig.configValues.rater_stage_id) != -1;
        if (GoesToMenu && !raterIsDue)
        {
            AdManager.Instance.ShowInGameInterstitial("trigger_interstitial");
        }
    }

    /// <summary>Gives the starter gift's video a chance to load.</summary>
    private IEnumerator Next()
    {
        for (var tries = 0; tries < RemoteConfig.configValues.ageTaggingLoaderTime && !AdManager.Instance.IsRewardedVideoReady(AdSlot.ONE_TIME_OFFER); tries++)
        {
            yield return Wait.Seconds(1);
            ageTaggingLoaderAdditional = tries;
        }
    }
}
