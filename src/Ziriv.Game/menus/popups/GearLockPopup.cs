namespace Ziriv.Game.Menus;

/// <summary>Warns that the bike is too weak for the stage: race anyway, upgrade, or earn a life and time with a video.</summary>
public sealed class GearLockPopup : Behaviour
{
    public static int adSlot = (int)AdSlot.REVIVE;

    public StageMenu stageMenu = null!;

    /// <summary>The video's offer, shown while the revive videos are on.</summary>
    public SceneObject bonusLifeContent = null!;

    /// <summary>Shown in the offer's place while they are off.</summary>
    public SceneObject backToMenuContent = null!;

    public Action? onCancel;
    public Action? onStartedRace;

    public void RaceAnyway()
    {
        Hide(noButtonPressed: false);
        stageMenu.PlayStage();
        onStartedRace?.Invoke();
    }

    public void Upgrade()
    {
        Hide(noButtonPressed: false);
        MenuController.Instance.OpenGarageFromStageSelect();
    }

    /// <summary>The bonus button: with the videos off it only closes; else a video, and the race with a life and time more.</summary>
    public void BackToMenu()
    {
        if (RemoteConfig.configValues.revive_ad == 0)
        {
            Hide(noButtonPressed: false);
            return;
        }

        if (AdManager.blockUI)
        {
            return;
        }

        AdManager.blockUI = true;
        if (NoAdsManager.GetAdBlock())
        {
            ReviveAfterWatched("");
        }
        else if (AdManager.Instance.IsRewardedVideoCached((AdSlot)adSlot))
        {
            Time.Scale = 0;
            AdManager.Instance.TryShowRewardedVideo(adSlot, false);
        }
        else
        {
            AdManager.blockUI = false;
        }
    }

    public void ReviveAfterWatched(string id)
    {
        AdManager.blockUI = false;
        Time.Scale = 1;
        ResultWindow.s_IsAfterVideo = true;
        RaceAnyway();
        Global.boughtAdditionalHealthBeforeLevel = Global.boughtAdditionalTimeBeforeLevel = true;
    }

    public void UnlockMenu(string id)
    {
        Time.Scale = 1;
        AdManager.blockUI = false;
        Hide(noButtonPressed: false);
    }

    public void Hide(bool noButtonPressed)
    {
        Owner.SetActive(false);
        if (noButtonPressed)
        {
            onCancel?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        AdManager.RewardedVideoReceivedRewardEvent += ReviveAfterWatched;
        AdManager.RewardedVideoDismissedEvent += UnlockMenu;
        var videos = RemoteConfig.configValues.revive_ad != 0;
        bonusLifeContent.SetActive(videos);
        backToMenuContent.SetActive(!videos);
    }

    protected override void OnDisable()
    {
        AdManager.RewardedVideoReceivedRewardEvent -= ReviveAfterWatched;
        AdManager.RewardedVideoDismissedEvent -= UnlockMenu;
    }
}
