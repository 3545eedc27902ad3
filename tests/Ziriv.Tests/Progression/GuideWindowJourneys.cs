/*
 * Opens menu windows over a guide that waits at its case step and checks that the window is
 * answered first and the guide returns afterwards. The theory takes its window names from Windows,
 * brings each up through Open or through the save, closes it with the back key and waits for the
 * guide or the shop. IsIn decides whether a reachable control belongs to the window under test. A
 * second test follows the result of an ended event across restarts and checks that it is paid
 * once.
 */
namespace Ziriv.Tests;

/// <summary>The guide and the windows that the menu opens by itself: none lies beneath the guide, and neither waits on the other.</summary>
public sealed class GuideWindowJourneys
{
    /// <summary>Past the first race and its upgrade, the free case still to be shown: on every visit the guide points at the shop.</summary>
    private static Save AtCaseStep => Saves.Rich.AtStage(8).With("MenuTutorialProgress", 2);

    /// <summary>
    /// Each name serves twice, as the key of a case in Open and as the name of the scene object to
    /// wait for. Calendar has no case there, because the save brings it up. A name added without a
    /// case opens nothing, and the wait for it fails.
    /// </summary>
    public static TheoryData<string> Windows =>
    [
        "EntryOffer", "Calendar", "LiveOpsFinishPopup", "LevelUp", "Case", "FreeBikePopup", "FreeGiftPopup", "FirstPurchaseBonus",
        "NoAds", "Subscriptions", "CrossPromo", "SpecialPack", "NotEnoughPopup", "RaterNew", "BikeSwap", "LanguageFirstRun",
    ];

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_that_opens_by_itself_is_answered_first_and_then_the_guide_comes_back(string window)
    {
        // An unclaimed day makes the calendar open by itself at launch, so it competes with the
        // guide from the start.
        var save = window switch
        {
            "Calendar" => AtCaseStep.With("dailyClaimed", 0),
            _ => AtCaseStep,
        };
        using var player = Player.WithSave(save);
        // The other windows are opened only once the guide is up and Shop can be pressed, so they
        // must push aside a guide already on screen.
        if (window is not "Calendar")
        {
            player.WaitUntil(() => player.Sees("Guide") && player.CanTap("Shop"));
            player.Do(() => Open(window));
        }

        player.WaitFor(window).Wait(WindowGuard.Settle + 0.2f);
        Assert.False(player.Sees("Guide"), $"The guide lies over {window}.");
        // The window must offer something to press besides its dimming cover; otherwise the player
        // would be stuck with the guide gone.
        Assert.Contains(player.Reachable(), control => control.Name != "Blocker" && IsIn(control, window));

        // Some windows may take more than one press, for instance to end an animation first. The
        // loop stops as soon as the window is gone and gives up after six presses.
        for (var presses = 0; presses < 6 && player.Sees(window); presses++)
        {
            player.Press(Key.Escape).Wait(0.5f);
        }

        Assert.False(player.Sees(window), $"The back key does not close {window}.");
        // And binds tighter than or, so the wait ends either with the guide back and Shop within
        // reach, or with the shop already open.
        player.ClaimAll().WaitUntil(() => player.Sees("Guide") && player.CanTap("Shop") || player.Sees("ShopPane"), seconds: 3); // A free gift is claimed in the shop.
    }

    [Fact]
    public void An_ended_event_met_at_the_case_step_is_claimed_before_and_after_a_restart()
    {
        // The difference is twelve days, because MoveCalendar takes a span and not a point in
        // time.
        var toDistanceEvent = new DateTime(2027, 3, 15, 10, 0, 0) - new DateTime(2027, 3, 3, 10, 0, 0);
        using var player = Player.WithSave(Saves.Veteran).MoveCalendar(toDistanceEvent).Relaunch().Tap("Calendar/Claim").ToMainMenu();
        player.WaitUntilGame(() => LiveOpsController.instance!.LiveOpsAvalible);
        // Riding one race during the event gives the player a result that can be claimed once it
        // ends.
        player.ToMap().StartRace().RideToResult().ClaimAll().Tap("Menu").ClaimAll().ToMainMenu();

        // The progress is set in the running game and takes effect through the relaunch, which
        // brings the guide up at the case step.
        player.Do(() => Global.TutorialProgress = 2).Relaunch().WaitUntil(() => player.Sees("Guide") && player.CanTap("Shop"));
        // Three more days end the event while the menu stands open, so the popup has to arrive
        // over a guide that is already showing.
        player.MoveCalendar(TimeSpan.FromDays(3)).WaitFor("LiveOpsFinishPopup").Wait(WindowGuard.Settle + 0.2f);
        Assert.False(player.Sees("Guide"));
        Assert.True(player.CanTap("ClaimEvent"));

        player.Relaunch().Tap("Calendar/Claim").WaitFor("LiveOpsFinishPopup"); // A new day's calendar first, then the result again.
        // The balance and the promised coins are both read before the claim, so the later sum can
        // be checked against them.
        var coins = player.Balance(Saves.Coins);
        var soft = player.Ask(() => LiveOpsController.instance!.finishLiveOps!.soft);
        player.Tap("ClaimEvent").ClaimAll().WaitUntil(() => player.Sees("Guide") && player.CanTap("Shop"));
        Assert.Equal(coins + soft, player.Balance(Saves.Coins));

        // Two seconds of waiting after another launch give a result that was not marked as claimed
        // the chance to show again.
        player.Relaunch().ClaimAll().WaitUntil(() => player.CanTap("Shop")).Wait(2);
        Assert.False(player.Sees("LiveOpsFinishPopup"));
    }

    /// <summary>Opens the window as the menu does when its turn comes.</summary>
    private static void Open(string window)
    {
        var menu = MenuController.Instance;
        switch (window)
        {
            case "EntryOffer":
                AIPEntryController.Instance!.StartRoutine(AIPEntryController.Instance.TryShowAIPEntry);
                break;
            case "LiveOpsFinishPopup":
                // The popup takes its contents from finishLiveOps, so a result is filled in by
                // hand before it is asked to show.
                LiveOpsController.instance!.finishLiveOps = new LiveOpsFinishRewards { leaderboardsID = "weekly", pos = 3, soft = 5000, hard = 50, lootbox = 1, downloadScore = true };
                LiveOpsController.instance.TryShowFinishPopup();
                break;
            case "LevelUp":
                // Nothing here opens the window: the missing experience completes a level, and the
                // menu shows the level-up of its own accord.
                PlayerLevelManager.Instance.AddExp(PlayerLevelManager.Instance.ExpLeftForNextLevel());
                break;
            case "Case":
                menu.caseWindows.TryShowCaseWindows(1);
                break;
            case "FreeBikePopup":
                menu.freeBikePopup.ShowFreeBikePopup(3);
                break;
            case "FreeGiftPopup":
                menu.freeGiftPopup.ShowFreeGiftPopup(4, 1);
                break;
            case "FirstPurchaseBonus":
                menu.ShowFirstPurchasePopup();
                break;
            case "NoAds":
                menu.OpenNoAds();
                break;
            case "Subscriptions":
                menu.OpenSubscription();
                break;
            case "CrossPromo":
                menu.OpenCrossPromo();
                break;
            case "SpecialPack":
                menu.ShowSpecialPack(ShopManager.Item("sp_0")!);
                break;
            case "NotEnoughPopup":
                menu.ShowOffersPopup(Translations.Get("sp_offer"), [ShopManager.Item("sp_0")!]);
                break;
            case "RaterNew":
                StandardRater.Instance.ShowRaterWindow();
                break;
            case "BikeSwap":
                menu.popupMotorbikeSwap.Show();
                break;
            case "LanguageFirstRun":
                menu.popupLangTut.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Walks up the parents by name until one matches or the root is passed, so a button nested
    /// deep in a window counts, and so does the window object itself.
    /// </summary>
    private static bool IsIn(SceneObject control, string window) => control.Name == window || (control.Parent is { } up && IsIn(up, window));
}
