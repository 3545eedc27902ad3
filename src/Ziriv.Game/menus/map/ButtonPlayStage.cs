namespace Ziriv.Game.Menus;

/// <summary>Shows the play button, the replay button, or why there is neither.</summary>
public sealed class ButtonPlayStage : StageView
{
    public SceneObject defaultObj = null!;
    public SceneObject playAgainObj = null!;
    public SceneObject completeObj = null!;

    /// <summary>VIP mode above the player's tier, with the way to the VIP shop.</summary>
    public SceneObject lockedObj = null!;
    public SceneObject offlineObj = null!;

    /// <summary>A hardcore stage that only the story keeps shut: it names the story stage to win.</summary>
    public SceneObject hardcoreModeInaccessible = null!;
    public LocalizedLabel hardcoreModeInaccessibleText = null!;
    public LocalizedLabel hardcoreModeInaccessibleTextShadow = null!;

    /// <summary>Any other shut stage says that the stage before opens it.</summary>
    public SceneObject stageLocked = null!;
    public TextLabel playAgainBtnText = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Connectivity.networkStateChange += NewtorkStateChange;
        ShopControllerNew.buyItem += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Connectivity.networkStateChange -= NewtorkStateChange;
        ShopControllerNew.buyItem -= Refresh;
    }

#if DEBUG
    /// <summary>N previews the button as it is offline, and M as it is online, until it is next redrawn.</summary>
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.N) || Input.WasPressed(Key.M))
        {
            NewtorkStateChange(online: Input.WasPressed(Key.M));
        }
    }
#endif

    protected override void Refresh() => Redraw(Connectivity.Instance.IsInternetConnected);

    private void Redraw(bool online)
    {
        var locked = StarsController.GetStarsStatic(Stage) < 0;
        var completed = !locked && Global.isStageRace && ObjectivesController.StageIsCompleted(Stage);
        var vipShut = !locked && Global.isVipMode && !TSV.Instance.GetVipModeLevelCap().vip_mode_unlock;
        var offline = !locked && Global.isMultiplayerMode && !online;
        var onlyStoryLocks = Stage < 1 || Preferences.GetInt(Global.SavedKeyNames.stageHardcore + (Stage - 1)) > 0 || Global.IsSet(StarsController.SkippedHardcoreKey + (Stage - 1));
        var hardcoreShut = locked && !Global.isStoryMode && !Global.isMultiplayerMode && !Global.isVipMode && onlyStoryLocks;
        hardcoreModeInaccessibleText.Refresh("hardcore_needs_story", Stage + 1);
        hardcoreModeInaccessibleTextShadow.Refresh("hardcore_needs_story", Stage + 1);
        hardcoreModeInaccessible.SetActive(hardcoreShut);
        stageLocked.SetActive(locked && !hardcoreShut);
        defaultObj.SetActive(!locked && !completed && !vipShut && !offline);
        playAgainObj.SetActive(completed);
        completeObj.SetActive(completed);
        lockedObj.SetActive(vipShut);
        offlineObj.SetActive(offline);
        playAgainBtnText.Text = LanguageCulture.Number(RemoteConfig.configValues.play_again_cost);
    }

    private void NewtorkStateChange(bool online)
    {
        if (Global.isMultiplayerMode)
        {
            Redraw(online);
        }
    }
}
