/*
 * Shows the sprint's pane, either afresh from the menu, with the score cleared first, or on return
 * from a sprint, with the score kept. Here the pane becomes PaneCurrent itself, so leaving has to
 * hand that role back to the main menu.
 */
namespace Ziriv.Game.Menus;

/// <summary>The sprint's pane.</summary>
public sealed partial class MenuController
{
    public void OpenMinigamePane()
    {
        Global.miniGameScore = 0;
        minigamePane.SetFromMenu();
        ShowMinigamePane();
        AdTrigger("crazy_escape");
    }

    public void BackToMinigamePaneFromMinigame() => ShowMinigamePane();

    public void BackMinigamePane()
    {
        paneMainMenu.SetActive(true);
        Hide(minigamePane.Owner, buttonBack, optionsButton);
        PaneCurrent = paneMainMenu;
        OpenMainMenu();
    }

    private void ShowMinigamePane()
    {
        Show(minigamePane.Owner, buttonBack);
        Hide(paneMainMenu, optionsButton);
        PaneCurrent = minigamePane.Owner;
        backAction = BackMinigamePane;
    }
}
