namespace Ziriv.Tests;

/// <summary>Escape closes the window drawn on top first, whatever opened it, and only then what lies beneath.</summary>
public sealed class BackKeyJourneys
{
    /// <summary>The windows that can open over the shop, each with how the game opens it and the name it is drawn under.</summary>
    private static readonly string[] Names = ["OfferwallPopup", "StarterPackPopup", "SpecialPack", "Case", "LevelUp", "RaterNew", "CrossPromo", "NotEnoughPopup", "BuyPopup"];

    public static TheoryData<string> Windows => [.. Names];

    /// <summary>The windows that are no questions: one question on show replaces another.</summary>
    public static TheoryData<string> WindowsBeneathQuestions => [.. Names[..^2]];

    [Fact]
    public void An_offer_taken_on_an_offerwall_opened_from_the_shop_closes_before_the_offerwall_the_shop_and_the_garage()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Wait(1).ToGarage().ToShop("adRewards");
        player.Tap("LadderAndOfferwalls/OfferwallCard/OpenOfferwalls").Tap("Open-IronSource").Tap("Take-0");
        Assert.True(player.CanTap("CloseOffers"));
        string[] layers = ["Offers", "OfferwallPopup", "ShopPane"];
        foreach (var at in Enumerable.Range(1, layers.Length))
        {
            player.Press(Key.Escape).Wait(0.6f);
            Assert.Equal([.. layers.Skip(at)], layers.Where(player.Sees));
        }

        Assert.True(player.CanTap("ToMap")); // The garage, which the shop was opened from.
        player.Press(Key.Escape).Wait(0.6f);
        Assert.True(player.CanTap("Play"));
        Assert.False(player.Sees("QuestionPopup"));
        player.Press(Key.Escape);
        Assert.True(player.Sees("QuestionPopup")); // The quit question comes only once nothing else is open.
    }

    [Fact]
    public void Escape_folds_the_weekly_board_on_the_main_menu_before_it_asks_to_leave()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Wait(1).Tap("LeaderboardHandle").Wait(1.1f);
        bool Down() => player.Ask(() => LeaderboardUI.Instance!._Visible);
        Assert.True(Down());

        player.Press(Key.Escape).Wait(1.1f);
        Assert.Equal((false, false), (Down(), player.Sees("QuestionPopup")));
        player.Press(Key.Escape);
        Assert.True(player.Sees("QuestionPopup"));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Escape_closes_a_window_over_the_shop_and_then_the_shop(string window)
    {
        using var player = InShop();
        Open(player, window);
        Assert.True(player.Sees(window) && player.Sees("ShopPane"), window);

        player.Press(Key.Escape).Wait(0.6f);
        Assert.Equal((false, true), (player.Sees(window), player.Sees("ShopPane")));
        player.Press(Key.Escape).Wait(0.6f);
        Assert.Equal((false, true), (player.Sees("ShopPane"), player.Sees("GaragePane")));
    }

    /// <summary>
    /// A question asked over a window is drawn over it and answers first; a window opened while a question is on show
    /// is drawn beneath the question, which still answers first. Either way the second Escape closes the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsBeneathQuestions))]
    public void Of_a_window_and_a_question_the_one_drawn_over_the_other_closes_first_whichever_opened_last(string window)
    {
        foreach (var questionFirst in new[] { false, true })
        {
            using var player = InShop();
            const string question = "NotEnoughPopup";
            var (first, second) = questionFirst ? (question, window) : (window, question);
            Open(player, first);
            Open(player, second);
            var top = player.Ask(() => MenuWindow.IsDrawnOver(Scenes.FindByName(window)!, Scenes.FindByName(question)!)) ? window : question;
            var under = top == window ? question : window;
            Assert.True(player.Sees(window) && player.Sees(question), $"{first} then {second}");

            player.Press(Key.Escape).Wait(0.6f);
            Assert.Equal((false, true, true), (player.Sees(top), player.Sees(under), player.Sees("ShopPane")));
            player.Press(Key.Escape).Wait(0.6f);
            Assert.Equal((false, true), (player.Sees(under), player.Sees("ShopPane")));
        }
    }

    [Fact]
    public void A_question_is_drawn_over_every_window_that_can_open_beneath_it()
    {
        using var player = InShop();
        foreach (var window in Names[..^2])
        {
            Open(player, window);
            Open(player, "NotEnoughPopup");
            Assert.True(player.CanTap("NotEnoughPopup/Dismiss"), window);
            player.Press(Key.Escape).Wait(0.6f).Press(Key.Escape).Wait(0.6f);
            Assert.False(player.Sees(window) || player.Sees("NotEnoughPopup"), window);
        }
    }

    private static Player InShop() => Player.WithSave(Saves.Veteran).ToMainMenu().Wait(1).ToGarage().ToShop("hard");

    private static void Open(Player player, string window) => Settle(player.Do(() =>
    {
        var menu = MenuController.Instance;
        switch (window)
        {
            case "OfferwallPopup":
                menu.ShowOfferwallPopup();
                break;
            case "StarterPackPopup":
                Scenes.FindAll<PackPopupController>(includeInactive: true).First(pack => pack.Owner.Name == window).Show();
                break;
            case "SpecialPack":
                Scenes.Find<MenuEntry>()!.specialPackPopup.Show();
                break;
            case "Case":
                menu.caseWindows.TryShowCaseWindows(1);
                break;
            case "LevelUp":
                menu.playerLevelWindow.PrepareAndShowLevelUp(2);
                break;
            case "RaterNew":
                StandardRater.Instance.ShowRaterWindow();
                break;
            case "CrossPromo":
                menu.OpenCrossPromo();
                break;
            case "NotEnoughPopup":
                menu.ShowBuyMoneyPopup(100, CurrencyType.soft);
                break;
            case "BuyPopup":
                menu.ShowBuyPopup("Buy?", 10, null, null, CurrencyType.soft);
                break;
        }
    }).Wait(0.6f));

    /// <summary>Waits, as a player would, for a reward strip to stop: Escape while it turns only stops it.</summary>
    private static void Settle(Player player)
    {
        bool Spinning() => player.Ask(() => MenuController.Instance.caseWindows.IsSpinning || MenuController.Instance.playerLevelWindow.IsSpinning);
        if (player.Sees("LevelUp") || player.Sees("Case"))
        {
            player.Within(5, Spinning);
            player.WaitUntil(() => !Spinning(), 30);
        }
    }
}
