namespace Ziriv.Game.Menus;

/// <summary>Shows the play button, the replay button, or why there is neither.</summary>
public sealed class ButtonPlayStage : StageView
{
    public SceneObject defaultObj = null!;
    public SceneObject playAgainObj = null!;
    public SceneObject vipShopObj = null!;
    public TextLabel playAgainBtnText = null!;
    public LocalizedLabel reason = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Connectivity.networkStateChange += NewtorkStateChange;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Connectivity.networkStateChange -= NewtorkStateChange;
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
        var onlyStoryLocks = Stage < 1 || Preferences.GetInt(Global.SavedKeyNames.stageHardcore + (Stage - 1)) > 0 || Global.IsSet(StarsController.SkippedHardcoreKey + (Stage - 1));
        var obstacle = StarsController.GetStarsStatic(Stage) < 0 ? Global.isHardcoreMode && onlyStoryLocks ? "hardcore_needs_story" : "stage_locked"
            : Global.isMultiplayerMode && !online ? "no_internet"
            : Global.isVipMode && !TSV.Instance.GetVipModeLevelCap().vip_mode_unlock ? "vip_locked"
            : "";
        var completed = Global.isStageRace && ObjectivesController.StageIsCompleted(Stage);
        reason.Refresh(obstacle, Stage + 1);
        defaultObj.SetActive(obstacle == "" && !completed);
        playAgainObj.SetActive(obstacle == "" && completed);
        vipShopObj.SetActive(obstacle == "vip_locked");
        playAgainBtnText.Text = $"{RemoteConfig.configValues.play_again_cost}";
    }

    private void NewtorkStateChange(bool online) => Redraw(online);
}
