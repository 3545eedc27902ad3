/*
 * Covers the map's pins: choosing one, starting its stage by a second tap, and how locks, stars
 * and gifts show. A pin's name and number count from 1 but its StageID from 0, so Stage-7 is id 6
 * and Pin(1) shows "2". SelectStage is what a tap comes down to, and PlayerClick: false chooses a
 * pin without counting as a tap. A start shows either as SceneFlow.IsLeaving or as the GearLock
 * window, so checks for one accept both.
 */
namespace Ziriv.Tests;

public sealed class StagePinJourneys
{
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void A_second_tap_on_a_pin_within_half_a_second_starts_its_stage(float gap, bool starts)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Stage-7");
        // The first tap only chooses the pin. Without this check a stage started by one tap would
        // pass the first case.
        Assert.False(player.Ask(() => SceneFlow.IsLeaving));

        player.Wait(gap).Tap("Stage-7").Wait(0.1f);

        Assert.Equal(starts, player.Ask(() => SceneFlow.IsLeaving) || player.Sees("GearLock"));
        Assert.Equal(6, player.Ask(() => StageController.s_currentStageID));
    }

    [Fact]
    public void A_locked_pin_shows_its_lock_and_a_greyed_number_and_is_not_available()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();

        player.Do(() =>
        {
            // Pin 0 is open and pin 1 locked in this save, so both looks are compared on one map.
            var (open, locked) = (Pin(0), Pin(1));
            Assert.Equal((true, false, 0f), (open._StarsController!.Available, open._StarsController._Lock!.ActiveSelf, open.icon!.Grey));
            Assert.Equal((false, true, 1f, false), (locked._StarsController!.Available, locked._StarsController._Lock!.ActiveSelf, locked.icon!.Grey, locked._StarsController._Stars[0].Owner.ActiveSelf));
            Assert.Equal("2", locked._NumerationText!.Text);
        });
    }

    [Fact]
    public void A_chosen_pin_grows_the_one_left_shrinks_a_double_tap_waits_for_the_guide_s_second_step_and_a_gift_lifts_the_icon_until_claimed()
    {
        // Chooses 7 and then 6, so one pin has grown and the other has been left; the waits give
        // the scaling time to end.
        using var player = Player.WithSave(Saves.Veteran).ToMap().Do(() => Pin(7).SelectStage(PlayerClick: false)).Wait(0.3f).Do(() => Pin(6).SelectStage(PlayerClick: false)).Wait(0.3f);
        Assert.Equal((6, new Vector3(1.2f, 1.2f, 1), new Vector3(0.85f)), player.Ask(() => (StageController.s_currentStageID, Pin(6)._StarsController!.Owner.LocalScale, Pin(7)._StarsController!.Owner.LocalScale)));

        // The guide's first step lies over the map, so the taps come from within; with the guide's flows let go for
        // each tap, only its step holds the start back.
        static void TapAtFirstStep()
        {
            (Global.menuTutorialRunning, Global.menuMultiplayerRunning, Global.menuDayliRunning, Global.menuCaseRunning) = (false, false, false, false);
            Pin(7).SelectStage();
        }

        // The taps are 0.2 seconds apart, well within the half second that would otherwise start
        // the stage.
        player.Do(() => Global.TutorialProgress = 1).Wait(0.6f).Do(TapAtFirstStep).Wait(0.2f).Do(TapAtFirstStep).Wait(0.1f);
        Assert.False(player.Ask(() => SceneFlow.IsLeaving) || player.Sees("GearLock"));

        var (gifted, lifted, claimed) = player.Ask(() =>
        {
            // First throws if none of the stages 1 to 7 has a gift, so the test can't pass without
            // one.
            var pin = Pin(Enumerable.Range(1, 7).First(FreeGiftData.IsStageWithFreeGift));
            Preferences.SetInt($"ClaimedFreeGift{pin.StageID}", 0);
            pin.Refresh();
            var (marked, high) = (pin.freeGift!.ActiveSelf, pin.icon!.Owner.LocalY);
            Preferences.SetInt($"ClaimedFreeGift{pin.StageID}", 1);
            pin.Refresh();
            // The height was kept before the second Refresh, so the difference is the icon's lift
            // while the gift was unclaimed.
            return (marked, high - pin.icon.Owner.LocalY, pin.freeGift.ActiveSelf);
        });
        Assert.Equal((true, 1f, false), (gifted, lifted, claimed));

        // In VIP mode a double tap sets up the VIP race only for a tier that unlocks it: 30 points do, none do not.
        bool SetsUpVip() => player.Tap("Vip").Wait(0.6f).Do(() => Pin(7).SelectStage()).Wait(0.2f).Do(() => Pin(7).SelectStage()).Wait(0.1f).Sees("VipSetup");
        player.Do(() => Global.TutorialProgress = 3);
        Assert.True(SetsUpVip());
        // The set-up window is closed first, and the debit then takes the 30 points away, so the
        // next attempt is made with none.
        player.Press(Key.Escape).Wait(0.5f).Do(() => ShopManager.DebitBalance(30, CurrencyType.vip));
        // The tuple is filled from left to right, so the mode and the leaving are read after the
        // second attempt.
        Assert.Equal((false, true, false), (SetsUpVip(), player.Ask(() => Global.isVipMode), player.Ask(() => SceneFlow.IsLeaving)));
    }

    /// <summary>
    /// Reads the live scene, so it is called only inside Do or Ask. Single throws unless exactly
    /// one pin has the id.
    /// </summary>
    private static StageController Pin(int stage) => Scenes.FindAll<StageController>().Single(pin => pin.StageID == stage);
}
