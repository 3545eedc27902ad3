/*
 * Each Open method shows a covering pane, deactivates PaneCurrent without reassigning it, and
 * points backAction at its matching Back method. That Back method hides the cover, brings the
 * covered pane back and ends with SetBackAction, which takes over the back key again. PaneCurrent
 * must therefore stay unchanged while a cover is open, or back leads to a different pane.
 */
namespace Ziriv.Game.Menus;

/// <summary>The panes that cover the current one and give it back: the shop, the album and the extra-money pane.</summary>
public sealed partial class MenuController
{
    /// <summary>The shop opens over whatever is shown, and the pane it covers stays current.</summary>
    public void OpenShop()
    {
        // Worked out once on entry, so BackShop pairs its exit event with the entry event even if
        // the tutorial's progress changes while the shop is open.
        tutorialStep = Global.TutorialProgress == 2 && !Global.FinisShopTutorial;
        if (tutorialStep)
        {
            AnalyticsManager.tut_shop_entry();
        }

        Hide(optionsButton);
        HideLiveOps();
        Hide(AchievementsBtn);
        shopController.Show();
        PaneCurrent?.SetActive(false);
        Hide(buttonShop);
        Show(buttonBack);
        Hide(albumBtn, paneStageMenu, minigamePane.Owner);
        albumUI.Hide();
        SlideOut(1);
        BillboardsManager.ToggleBillboardNetwork(false);
        backAction = BackShop;
    }

    public void BackShop()
    {
        if (tutorialStep)
        {
            AnalyticsManager.tut_shop_out();
        }

        Hide(AchievementsBtn);
        Show(liveOpsBtn, paneStageMenu);
        paneShop.SetActive(false);
        Show(buttonShop, albumBtn);
        HideLiveOps();
        BillboardsManager.ToggleBillboardNetwork(true);
        RestoreCoveredPane();
        SetBackAction();
    }

    public void OpenAlbum()
    {
        Show(albumUI.Owner, buttonBack);
        HideLiveOps();
        Hide(liveOpsBtn, optionsButton, AchievementsBtn);
        PaneCurrent?.SetActive(false);
        Hide(paneStageMenu, minigamePane.Owner, albumBtn);
        backAction = BackAlbum;
        AdTrigger("stickers_entry");
    }

    public void BackAlbum()
    {
        Hide(AchievementsBtn);
        Show(liveOpsBtn, paneStageMenu);
        albumUI.Hide();
        Show(albumBtn);
        HideLiveOps();
        RestoreCoveredPane();
        SetBackAction();
    }

    public void OpenExtraMoney()
    {
        paneExtraMoney.SetActive(true);
        PaneCurrent?.SetActive(false);
        backAction = BackExtraMoney;
    }

    public void BackExtraMoney()
    {
        // PaneCurrent still holds what OpenExtraMoney deactivated; if it is null, just the cover
        // goes.
        PaneCurrent?.SetActive(true);
        paneExtraMoney.SetActive(false);
        SetBackAction();
    }
}
