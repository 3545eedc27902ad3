namespace Ziriv.Game.Menus;

/// <summary>Warns that the bike is too weak for the stage: race anyway, upgrade, or earn a life and time with a video.</summary>
public sealed class GearLockPopup : Behaviour
{
    public StageMenu stageMenu = null!;
    public SceneObject bonusLifeContent = null!;
    public Action? onCancel;
    public Action? onStartedRace;

    public void RaceAnyway()
    {
        Hide(noButtonPressed: false);
        stageMenu.StartRace();
        onStartedRace?.Invoke();
    }

    public void Upgrade()
    {
        Hide(noButtonPressed: false);
        MenuController.Instance.BackStageSelect();
    }

    public void RaceWithBonus() => RewardedVideo.Watch(AdSlot.REVIVE, () =>
    {
        Global.boughtAdditionalHealthBeforeLevel = Global.boughtAdditionalTimeBeforeLevel = true;
        RaceAnyway();
    });

    public void Hide(bool noButtonPressed)
    {
        Owner.SetActive(false);
        if (noButtonPressed)
        {
            onCancel?.Invoke();
        }
    }

    protected override void OnEnable() => bonusLifeContent.SetActive(RemoteConfig.configValues.revive_ad != 0 && AdManager.OffersVideos);
}
