/*
 * Rides a race to its result window on a taught or a veteran save, presses one of two buttons
 * there and checks which pane the menu then stands on.
 */
namespace Ziriv.Tests;

/// <summary>Where each of the result window's ways out leads once the menu has loaded.</summary>
public sealed class ResultExitJourneys
{
    [Theory]
    [InlineData("Menu", "MainMenu", false)]
    [InlineData("Continue", "StageSelect", false)]
    [InlineData("Menu", "MainMenu", true)]
    [InlineData("Continue", "StageSelect", true)]
    public void The_result_window_leads_the_rider_to_the_menu_pane_its_button_names(string button, string pane, bool firstStage)
    {
        using var player = Player.WithSave(firstStage ? Saves.Taught : Saves.Veteran).ToMainMenu().Wait(1).ToMap().StartRace().RideToResult().ClaimAll();
        player.Tap(button).WaitForScene(SceneFlow.Menu).Wait(3);

        // Any pane but these two comes back under its own name, so a failure tells where the rider
        // landed.
        Assert.Equal(pane, player.Ask(() => MenuController.Instance is var menu && menu.PaneCurrent == menu.paneMainMenu ? "MainMenu"
            : menu.PaneCurrent == menu.paneStageSelect ? "StageSelect" : menu.PaneCurrent?.Name));
    }
}
