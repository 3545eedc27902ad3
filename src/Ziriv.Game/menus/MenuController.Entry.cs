namespace Ziriv.Game.Menus;

public sealed partial class MenuController
{
    public static void FindHighestStage() => Global.highestStage = LastStageWith(stars: 0);

    public static void FindHighestWonStage() => Global.highestWonStage = LastStageWith(stars: 1);

    public void ShowDaily() => DailyBonusController.ShowDaily();

    public void OpenFreeRide() => SceneSelectController.OpenFreeRide();

    public void OpenSceneSelect() => SceneSelectController.Open();

    public void ShowSubscriptionInformationPopup() => SubscriptionManager.ShowInformation();

    protected override void OnStart()
    {
        AnalyticsManager.UnblockExitEvent();
        SoundManager.instance.PlayMenuMusic();
        garageController.SelectCar(GarageController.SavedOwnedCar);
        OpenMainMenu();
        MenuEntry.Begin();
    }

    private static int LastStageWith(int stars) =>
        Enumerable.Range(0, TSV.Instance.StagesCount).LastOrDefault(stage => StarsController.GetStarsStaticNormalMode(stage) >= stars);

    private static bool CloseRewardWindow() => MenuEntry.CloseTopWindow();
}
