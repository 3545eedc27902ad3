/*
 * Follows the gifts a player is handed: the starter gift, the free bike, the stage case and the
 * first purchase bonus. Most journeys launch from a save arranged so that one gift is due, take it
 * through its popup, and compare balances, saved flags and owned bikes with what was read
 * beforehand. The flags decide whether a gift is offered again, so they and the remote switches
 * must be set before the popup is shown. Gifts kept by the shop take two steps: the popup's claim
 * only reserves them, and the shop's card hands them over.
 */
namespace Ziriv.Tests;

public class GiftJourneys
{
    /// <summary>A player past the guide has had the plain gift when the menu opened; the gift is made due again to be offered.</summary>
    private static Player OfferStarterGift(Player player) => player.ToMainMenu().Do(() =>
    {
        // Has to come before Show, which opens nothing once the gift is marked as claimed.
        Preferences.SetInt("ClaimedStarterGift", 0);
        MenuController.Instance.starterGiftPopup.Show();
    }).WaitFor("StarterGift");

    /// <summary>The starter gift is due until it is claimed, unless the remote switch is at 2; at 1 it only trades its offers' places.</summary>
    [Fact]
    public void The_starter_gift_is_due_until_claimed_unless_switched_off_by_2() => Sandbox.Run(() =>
    {
        (int Switch, int Claimed, bool Due)[] cases = [(0, 0, true), (1, 0, true), (2, 0, false), (0, 1, false)];
        // The rows are worked through one by one as Equal reads them, each setting its switch and
        // flag just before IsDue is read. Returning the inputs too makes a failure name its row.
        Assert.Equal(cases, cases.Select(row =>
        {
            RemoteConfig.killswitch.starterGift = row.Switch;
            Preferences.SetInt("ClaimedStarterGift", row.Claimed);
            return (row.Switch, row.Claimed, StarterGiftController.IsDue);
        }));
    });

    /// <summary>
    /// The first race's gift opens by itself, so it waits as the menu's windows do: the garage that the race returns to is
    /// seen first, uncovered by the loading card, for a breather, and nothing of the guide points under the gift while it waits.
    /// </summary>
    [Fact]
    public void The_first_race_s_gift_opens_only_once_the_garage_has_been_on_show_a_breather()
    {
        using var player = Player.New().FirstLaunch().ToMap().StartRace().TakeLessons().RideToResult().Tap("Continue");
        var (garage, pointed) = (0, false);
        while (!player.Sees("StarterGift") && garage < 600)
        {
            // Counts only the steps in which the garage can really be seen: the menu exists, its
            // pane is the garage, and neither the loader nor a scene change covers it. OrNull
            // allows for steps with no menu.
            garage += player.Ask(() => MenuController.Instance.OrNull() is { } menu && menu.PaneCurrent == menu.paneGarage && !menu.paneLoader.IsActive && !SceneFlow.IsCovered) ? 1 : 0;
            // Once set it stays set, so a hint seen in a single step is enough to fail.
            pointed |= player.Sees("Guide");
            player.Step();
        }

        // Steps times their length give seconds; were a step 0.02 s, 40 steps would make 0.8 s and
        // pass. The lower bound catches a gift that bursts in, the upper one a gift that dawdles.
        Assert.InRange(garage * Time.Step, 0.75f, 1.0f);
        Assert.False(pointed, "The guide pointed into the garage before its gift.");
    }

    [Fact]
    public void The_back_key_takes_the_plain_starter_gift_once_and_never_offers_it_again()
    {
        using var player = OfferStarterGift(Player.WithSave(Saves.Taught));
        // Read before the key is pressed, as the press pays the gift; false asks for the plain
        // offer's amounts, true for the video's.
        var (soft, bike, coins) = player.Ask(() => (StarterGiftData.GetSoftStart(false), StarterGiftData.GetCarId(false), (int)ShopManager.GetMoney(CurrencyType.soft)));
        player.Press(Key.Escape);

        Assert.Equal((false, coins + soft, 0, 1), (player.Sees("StarterGift"), player.Balance(Saves.Coins), player.Balance(Saves.Gems), player.Balance("ClaimedStarterGift")));
        Assert.True(player.Ask(() => CarsData.carsInfo[bike].available));

        // Show is called outright after a relaunch, so it is the saved flag that must keep the
        // gift away.
        player.Relaunch().ToMainMenu().Do(() => MenuController.Instance.starterGiftPopup.Show()).Step(2);
        Assert.Equal((false, coins + soft), (player.Sees("StarterGift"), player.Balance(Saves.Coins)));
    }

    [Fact]
    public void With_no_ads_the_video_offer_pays_its_coins_and_gems_at_once_and_shows_the_bike_it_gave()
    {
        // The saved no-ads flag lets the video offer pay on the tap, with no ad to sit through.
        using var player = OfferStarterGift(Player.WithSave(Saves.Taught.With(NoAdsManager.NoAdsStatePrefsKey, 1)));
        var (soft, hard, coins) = player.Ask(() => (StarterGiftData.GetSoftStart(true), StarterGiftData.GetHardStart(true), (int)ShopManager.GetMoney(CurrencyType.soft)));
        player.Tap("GiftByVideo").WaitFor("VideoClaimPopup");

        // The gems are compared with the gift alone because this save starts with none.
        Assert.Equal((coins + soft, hard, false), (player.Balance(Saves.Coins), player.Balance(Saves.Gems), player.Sees("StarterGift")));
        Assert.Equal($"{soft:N0}", player.Ask(() => MenuController.Instance.videoClaimPopup.softText.Text));
        Assert.False(player.Tap("VideoClaimPopup/Claim").Sees("VideoClaimPopup"));
    }

    /// <summary>The gift's bike is given only where it is new: an owned one is not given again, so the picture shows the coins.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_starter_gift_shows_its_bike_only_where_it_gives_one(bool owned)
    {
        // Ownership is settled before the gift is shown, since the popup picks its picture by it.
        using var player = Player.WithSave(Saves.Taught.With(NoAdsManager.NoAdsStatePrefsKey, 1)).ToMainMenu()
            .Do(() => CarsData.carsInfo[StarterGiftData.GetCarId(false)].available = owned);
        OfferStarterGift(player);
        var shown = player.Ask(() => owned ? "prizes/soft_2" : SpriteManager.instance.GetCarSprite(StarterGiftData.GetCarId(false))!.Name);
        Assert.Equal(shown, player.Ask(() => MenuController.Instance.starterGiftPopup.bikeSprite.Sprite?.Name));
        player.Tap("GiftByVideo").WaitFor("VideoClaimPopup");
        // By now a new bike has been given and is owned, yet this popup must still show it and not
        // switch to the coins.
        Assert.Equal(shown, player.Ask(() => MenuController.Instance.videoClaimPopup.spriteRenderer.Sprite?.Name));
    }

    [Fact]
    public void With_the_switch_set_the_two_starter_offers_trade_places()
    {
        using var player = OfferStarterGift(Player.WithSave(Saves.Taught).ToMainMenu().Do(() => RemoteConfig.killswitch.starterGift = 1));
        // Right of the centre counts 1 and left counts -1, so only the video offer on the right
        // and the other on the left give 1 - (-1) = 2; the opposite order gives -2 and the same
        // side 0.
        var sides = player.Ask(() => Math.Sign(MenuController.Instance.starterGiftPopup.videoOffer.LocalPosition.X) - Math.Sign(MenuController.Instance.starterGiftPopup.noVideoOffer.LocalPosition.X));
        Assert.Equal(2, sides);
    }

    [Fact]
    public void A_free_bike_claimed_when_the_shop_keeps_it_opens_the_shop_and_waits_there_for_its_card()
    {
        var save = Saves.Rich.AtStage(23).Without("FreeBike12").With("version1.10helper12", 3);
        // The shop switch is set in Prepare, as part of the launch, because the popup opens
        // without any step in which the test could set it.
        using var player = Player.WithSave(save, new LaunchOptions { Prepare = () => RemoteConfig.configValues.free_bike_shop = true }).WaitFor("FreeBikePopup");
        var bike = player.Ask(() => MenuController.Instance.freeBikePopup.bikeId);

        player.Tap("FreeBikePopup/Claim").WaitFor("ShopPane");
        // The claim only stores the offer and the bike's id; the bike stays locked until its card
        // is taken.
        Assert.Equal((1, bike, false), (player.Balance("availableFreeBikeShopOffer"), player.Balance("availableFreeBikeShopOfferId"), player.Ask(() => CarsData.carsInfo[bike].available)));

        player.Tap("StageGift/Take");
        Assert.Equal((0, true), (player.Balance("availableFreeBikeShopOffer"), player.Ask(() => CarsData.carsInfo[bike].available)));
    }

    [Fact]
    public void A_stage_case_is_announced_once_and_waits_in_the_shop_until_its_card_is_taken()
    {
        // A first player serves only to look up a stage with a gift. The range runs from 2 to 21,
        // so the stage found lies below the 23 of the save that follows.
        using var look = Player.WithSave(Saves.Taught).ToMainMenu();
        var stage = look.Ask(() => Enumerable.Range(2, 20).First(FreeGiftData.IsStageWithFreeGift));
        using var player = Player.WithSave(Saves.Rich.AtStage(23).Without($"ClaimedFreeGift{stage}")).WaitFor("FreeGiftPopup");

        player.Tap("FreeGiftPopup/Claim").WaitFor("ShopPane");
        // Two flags with separate jobs: the claimed one stops the announcement, while the offer
        // one keeps the card in the shop until it is taken.
        Assert.Equal((1, 1), (player.Balance($"availableFreeBikeShopOffer{stage}"), player.Balance($"ClaimedFreeGift{stage}")));

        player.Tap("StageGift/Take").WaitFor("Case").ClaimAll();
        Assert.Equal(0, player.Balance($"availableFreeBikeShopOffer{stage}"));
        Assert.False(player.Relaunch().ToMainMenu().Wait(1).Sees("FreeGiftPopup"));
    }

    [Fact]
    public void The_first_purchase_bonus_pays_its_coins_gems_and_case_once_and_a_second_press_only_closes_it()
    {
        using var player = Player.WithSave(Saves.Rich.With("firstPurchese_1", 1)).WaitFor("FirstPurchaseBonus");
        Assert.Equal(("Claim", true), (player.TextOf("FirstPurchaseBonus/Claim"), player.Sees("FirstPurchaseBonus/Claimable")));

        // Pressed here between two steps, since the case that it gives opens, and pays, at once.
        var (paid, expected) = player.Ask(() =>
        {
            // Balances are read in the same Ask as the press, so the differences hold the bonus
            // alone and not the coins of the case that opens next.
            var (coins, gems) = (ShopManager.GetMoney(CurrencyType.soft), ShopManager.GetMoney(CurrencyType.hard));
            MenuController.Instance.firstPurchaseBonus.Require<FirstPurchaseBonusPopup>().Button();
            return ((ShopManager.GetMoney(CurrencyType.soft) - coins, ShopManager.GetMoney(CurrencyType.hard) - gems, CaseManager.availableCaseID), ((decimal)TSV.Instance.soft_count, (decimal)TSV.Instance.hard_count, TSV.Instance.case_id));
        });
        Assert.Equal(expected, paid);
        // Taken after the case is claimed, so the second visit is measured from a settled balance.
        var (coins, gems) = (player.WaitFor("Case").ClaimAll().Balance(Saves.Coins), player.Balance(Saves.Gems));

        player.Do(() => MenuController.Instance.ShowFirstPurchasePopup()).WaitFor("FirstPurchaseBonus");
        Assert.Equal("OK", player.TextOf("FirstPurchaseBonus/Claim"));
        // The back key stands in for a press of the button; the second's wait gives a wrongly
        // repeated payment or case time to show.
        player.Press(Key.Escape).Wait(1);
        Assert.Equal((false, false, coins, gems), (player.Sees("FirstPurchaseBonus"), player.Sees("Case"), player.Balance(Saves.Coins), player.Balance(Saves.Gems)));
    }
}
