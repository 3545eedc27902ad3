/*
 * Follows a starter pack through the running menu: which pack is due, how long its window lasts,
 * when its reminder fires, what taking it grants and how the banner leaves. The state lives in
 * saved preferences, namely the pack shown, its hide date, the flag that puts off the end, and the
 * pack whose banner last closed; Saved reads the first three together. The scenario's clock starts
 * at about 10:00 on 3 March 2027, and the expected dates are counted from there. Tests move the
 * calendar and then wait briefly, so that the banner can react.
 */
namespace Ziriv.Tests;

/// <summary>Starter packs: the rotation, the offer's window and its reminder, the grant, and the banner and popup that offer them.</summary>
public sealed class StarterPackJourneys
{
    /// <summary>Four sessions with this launch, five races, stage 8: pack 1 (stage 3, bike 2, 24 hours) is due, pack 2 (stage 10) is not.</summary>
    private static Save Due => Saves.Veteran;

    /// <summary>The hide date to the minute: the menu's clock runs on by a second or so while it loads.</summary>
    private static (int Shown, string HideDate, string Increase) Saved(Player player) => player.Ask(() =>
        (Preferences.GetInt(TSV.ShownPackIdKey), string.Concat(Preferences.GetString(TSV.PackHideDateKey).Take(16)), Preferences.GetString(TSV.ShouldIncreaseHideDateKey)));

    /// <summary>
    /// Each reminder is stored as a delay in milliseconds, so its time is the notification clock's
    /// start plus that delay. A delay of 82,800,000 from 03/03 10:00 reads as 03/04 09:00.
    /// </summary>
    private static List<(int Id, string At)> Reminders(Player player) => player.Ask(() =>
        ((LocalDesktopNotifications)Outside.Get<IDesktopNotifications>()).Scheduled.Select(each => (each.id, NotifClock.StartTime().AddMilliseconds(each.millisToFire).ToString("MM/dd HH:mm"))).ToList());

    /// <summary>
    /// Stage 8 with 5 races reaches pack 1 only. Stage 40 with 60 races reaches pack 4 but not pack
    /// 5. A player who owns bike 2 is past pack 1, and no other pack is due yet, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(8, 5, -1, 1)]
    [InlineData(40, 60, -1, 4)]
    [InlineData(8, 5, 2, 0)]
    public void The_rotation_offers_the_highest_pack_whose_conditions_hold_and_skips_owned_bikes(int stage, int races, int ownedBike, int offered)
    {
        var save = Saves.Rich.AtStage(stage).With(Global.SavedKeyNames.racesPlayed, races).With(Global.SavedKeyNames.sessionsCount, 5);
        // An ownedBike of -1 stands for no extra bike. The half second lets the banner settle
        // before it is read.
        using var player = Player.WithSave(ownedBike < 0 ? save : save.OnBike(ownedBike)).ToMainMenu().Wait(0.5f);
        Assert.Equal(offered, player.Ask(() => StarterPack.CurrentPack?.ID ?? 0));
        // The saved id must agree with the pack on the banner, since the next visit starts from
        // the saved one.
        Assert.Equal(offered, Saved(player).Shown);
        Assert.Equal(offered > 0, player.CanTap("StarterPack"));
    }

    /// <summary>The box's bob of 0.5 s and rock of 1 s, and lengths whose phase, summed in floats, would fall short of the turn.</summary>
    [Theory]
    [InlineData(0.5f, 30)]
    [InlineData(1f, 60)]
    [InlineData(0.7f, 42)]
    [InlineData(1.2f, 72)]
    public void The_offer_box_moves_in_whole_frames(float seconds, int frames)
    {
        using var player = Player.WithSave(Due).ToMainMenu();
        Assert.Equal((frames, frames), player.Ask(() =>
        {
            // The box may be hidden at this moment, so the search includes inactive objects.
            var box = Scenes.Find<OfferBox>(includeInactive: true)!;
            static int Frames(IEnumerator steps)
            {
                var count = 0;
                // Drives the animation by hand, one MoveNext for each frame, so the count is
                // exact: 0.7 seconds make 42 frames, and a phase that fell just short of the turn
                // would add a forty-third.
                while (steps.MoveNext())
                {
                    count++;
                }

                return count;
            }

            return (Frames(box.Move(box._Container, 5, seconds)), Frames(box.Shaking(box._Container, 3, seconds)));
        }));
    }

    [Fact]
    public void An_offer_runs_for_its_hours_and_its_reminder_falls_an_hour_before_unless_that_is_night()
    {
        using var player = Player.WithSave(Due).ToMainMenu().Wait(0.5f);
        // A 24-hour pack offered at 10:00 ends at 10:00 the next day. The empty last value means
        // that no extension is waiting.
        Assert.Equal((1, "03/04/2027 10:00", ""), Saved(player));
        Assert.Contains((Notifications.StarterPackId, "03/04 09:00"), Reminders(player));

        // A six-hour pack offered at noon is recalled at five.
        player.MoveCalendar(TimeSpan.FromHours(2)).Do(() => new TSV.StarterPack(new starter_packs_tsv { spack_id = 7, pack_duration = 6 }).SetHideDate());
        // Noon plus six hours is 18:00, and the saved id changes from 1 to 7 together with the
        // date.
        Assert.Equal((7, "03/03/2027 18:00", ""), Saved(player));
        Assert.Contains((Notifications.StarterPackId, "03/03 17:00"), Reminders(player));
    }

    [Fact]
    public void A_reminder_that_would_fall_at_night_gives_the_offer_an_hour_after_the_next_visit_and_never_cuts_it_short()
    {
        // 10:00 plus 19.5 hours is 05:30 on 4 March, so the reminder of a 24-hour offer would fall
        // at 04:30 the next night.
        using var player = Player.WithSave(Due).ToMainMenu().MoveCalendar(TimeSpan.FromHours(19.5));
        player.Do(() => new TSV.StarterPack(new starter_packs_tsv { spack_id = 7, pack_duration = 24 }).SetHideDate());
        // The date is still the full 24 hours away. The flag "1" is left for the next visit in
        // place of the reminder.
        Assert.Equal((7, "03/05/2027 05:30", "1"), Saved(player));
        Assert.DoesNotContain(Reminders(player), reminder => reminder.At == "03/05 04:30");

        // The next visit would have cut the day's offer to an hour; it keeps its own end.
        player.MoveCalendar(TimeSpan.FromHours(2)).Do(() => new TSV.StarterPack(new starter_packs_tsv { spack_id = 7, pack_duration = 24 }).SetHideDate());
        // At 07:30 the flag would set the end to 08:30 the same day. The saved end is later and
        // stays, and the flag is used up.
        Assert.Equal((7, "03/05/2027 05:30", ""), Saved(player));

        // Near its end, the hour after the visit wins.
        player.MoveCalendar(TimeSpan.FromHours(21.75)).Do(() => Preferences.SetString(TSV.ShouldIncreaseHideDateKey, "1"))
            .Do(() => new TSV.StarterPack(new starter_packs_tsv { spack_id = 7, pack_duration = 24 }).SetHideDate());
        // The clock now reads 05:15, so an hour from the visit is 06:15, later than the saved
        // 05:30. The flag had to be set again by hand, because the call before had cleared it.
        Assert.Equal((7, "03/05/2027 06:15", ""), Saved(player));
    }

    [Fact]
    public void A_pack_taken_from_the_banners_popup_grants_its_bike_lives_bonuses_and_currencies_and_the_banner_leaves()
    {
        // With no gems at the start, the 10 found at the end are the pack's own.
        using var player = Player.WithSave(Due.With(Saves.Gems, 0)).ToMainMenu().Wait(0.5f);
        var coins = player.Balance(Saves.Coins);
        // Some seconds of the 24 hours have gone while the menu loaded, so any reading from
        // 23:59:50 to 23:59:59 is accepted.
        Assert.Matches(@"^23:59:5\d$", player.Ask(() => Scenes.Find<StarterPack>()!._Timer.Text));
        player.Tap("StarterPack").WaitFor("StarterPackPopup");
        Assert.Equal("Free", player.Ask(() => Scenes.Find<PackPopupController>()!._Price.Text));
        player.Tap("TakePack").Wait(1);

        var bike = player.Ask(() => CarsData.carsInfo[2] is var record ? (record.available, record.totalLives, record.nearMissBonus, record.wrongWayBonus, record.speedingBonus) : default);
        // The bike starts with one life and bonuses of 1, and the pack adds one life and 0.05 to
        // each bonus.
        Assert.Equal((true, 2, 1.05f, 1.05f, 1.05f), bike);
        // The pack's bike becomes the selected one, and the shown id already points to pack 2, the
        // next in the rotation.
        Assert.Equal((2, coins + 1500, 10, 2), (player.Balance(Global.SavedKeyNames.car), player.Balance(Saves.Coins), player.Balance(Saves.Gems), player.Balance(TSV.ShownPackIdKey)));
        // Id 1 is recorded as the last pack closed, so the rotation does not bring it back.
        Assert.Equal((false, false, 1), (player.Sees("StarterPackPopup"), player.CanTap("StarterPack"), player.Balance(TSV.LastPackIdKey)));
    }

    [Fact]
    public void The_next_pack_after_one_taken_gets_a_window_of_its_own()
    {
        using var player = Player.WithSave(Due).ToMainMenu().Wait(0.5f);
        // Pack 1 is taken at about 10:00 and the clock then moves to 15:00, so a window reused
        // from the first pack would show in the date.
        player.Do(() => StarterPack.TryBuying()).MoveCalendar(TimeSpan.FromHours(5));
        var next = player.Ask(() =>
        {
            Preferences.SetInt(Global.SavedKeyNames.storyProgress, 10);
            return TSV.Instance.GetAvailablePack()?.ID ?? 0;
        });
        // The player has 5 races, short of pack 2's 15, yet gets it, because taking pack 1 left 2
        // as the shown id. Its 24 hours count from 15:00.
        Assert.Equal((2, (2, "03/04/2027 15:00", "")), (next, Saved(player)));
    }

    [Fact]
    public void Taking_a_pack_adds_to_a_bike_already_owned_and_leaves_the_flags_of_the_permanent_double_cash()
    {
        // The permanent double cash has a key of its own, apart from the noAds and doubleMoney
        // flags read below.
        using var player = Player.WithSave(Due.OnBike(2, lives: 3).With(Global.SavedKeyNames.doubleMoneyNoAds, 1)).ToMainMenu();
        var (lives, nearMiss, flags) = player.Ask(() =>
        {
            var before = CarInfo.Load(TSV.Instance.file.motorcycles_tsv[2]).nearMissBonus;
            // The rows are numbered from 0 and the packs from 1, so row 0 is pack 1. The list has
            // to be generated again after the edit for the pack to carry the new values.
            TSV.Instance.file.starter_packs_tsv[0].no_ads = TSV.Instance.file.starter_packs_tsv[0].double_cash = 1;
            TSV.Instance.GeneratePacksList();
            StarterPackManager.TryBuying(1);
            // Loads the bike again, so the comparison uses what the grant saved and not the record
            // read before it.
            var after = CarInfo.Load(TSV.Instance.file.motorcycles_tsv[2]);
            return (after.totalLives, MathF.Round(after.nearMissBonus - before, 3), (Preferences.GetInt(Global.SavedKeyNames.noAds), Preferences.GetInt(Global.SavedKeyNames.doubleMoney)));
        });
        // The 3 lives become 4. Both flags stay at 0 although the pack now carries them, because
        // the permanent purchase covers them.
        Assert.Equal((4, 0.05f, (0, 0)), (lives, nearMiss, flags));
    }

    [Fact]
    public void The_countdown_ends_the_offer_on_a_moved_clock_and_the_banner_slides_out()
    {
        using var player = Player.WithSave(Due).ToMainMenu().Wait(0.5f);
        Assert.True(player.CanTap("StarterPack"));
        // Twenty-four hours use up the whole window, and the 1.5 seconds leave time for the banner
        // to slide out.
        player.MoveCalendar(TimeSpan.FromHours(24)).Wait(1.5f);
        Assert.Equal((false, 1, 0), (player.CanTap("StarterPack"), player.Balance(TSV.LastPackIdKey), player.Ask(() => StarterPack.CurrentPack?.ID ?? 0)));
    }

    /// <summary>The banner marks only what its pack holds; once an offer has ended, no other comes in the same visit of the menu.</summary>
    [Fact]
    public void The_banner_marks_only_what_the_pack_holds_and_offers_one_pack_a_visit()
    {
        using var player = Player.WithSave(Due).ToMainMenu().Wait(0.5f);
        var marks = player.Ask(() =>
        {
            var banner = Scenes.Find<StarterPack>()!;
            string Marks(starter_packs_tsv row)
            {
                // Fills the banner from a row made up for the test. The same banner takes the
                // empty row first and the full one after it, so the marks are seen both off and
                // on.
                banner.UpdateData(new TSV.StarterPack(row));
                return string.Concat(new[] { banner._ExtraLife, banner._NoAds, banner._DoubleCash, banner._ExtraCash }.Select(mark => mark.ActiveSelf ? "1" : "0"));
            }

            return (Marks(new starter_packs_tsv { spack_id = 8 }), Marks(new starter_packs_tsv { spack_id = 9, extra_life_amount = 1, no_ads = 1, double_cash = 1, cash_amount = 1 }));
        });
        Assert.Equal(("0000", "1111"), marks);

        // The second pack falls due as the first ends; it waits for the next visit.
        player.MoveCalendar(TimeSpan.FromHours(24)).Do(() =>
        {
            Preferences.SetInt(Global.SavedKeyNames.storyProgress, 10);
            Preferences.SetInt(Global.SavedKeyNames.racesPlayed, 15);
        }).Wait(1.5f);
        // The rotation already names pack 2 while the banner holds none, so it is the banner that
        // keeps to one offer a visit, not the pack's conditions.
        Assert.Equal((0, 2), player.Ask(() => (StarterPack.CurrentPack?.ID ?? 0, TSV.Instance.GetAvailablePack()?.ID ?? 0)));
    }

    [Fact]
    public void The_offer_ends_the_moment_its_time_is_up()
    {
        using var player = Player.WithSave(Due).ToMainMenu().Wait(0.5f);
        // Moves the clock by exactly the time left, then waits less than a second: the offer must
        // not linger until the countdown's next full second.
        player.MoveCalendar(player.Ask(() => TSV.StarterPack.HideDate - Clock.Now)).Wait(0.4f);
        Assert.Equal(0, player.Ask(() => StarterPack.CurrentPack?.ID ?? 0));
    }

    /// <summary>
    /// 3909 seconds are one hour, 5 minutes and 9 seconds. Hours are not padded and do not roll
    /// over into days, so 108,000 seconds read as 30 hours.
    /// </summary>
    [Theory]
    [InlineData(3909, "1:05:09")]
    [InlineData(108000, "30:00:00")]
    public void The_countdown_reads_whole_hours_minutes_and_seconds(int seconds, string shown) =>
        Sandbox.Run(() => Assert.Equal(shown, StarterPack.Countdown(TimeSpan.FromSeconds(seconds))));

    [Fact]
    public void The_back_key_closes_only_the_packs_popup()
    {
        using var player = Player.WithSave(Due).ToMainMenu().Wait(0.5f).Tap("StarterPack").WaitFor("StarterPackPopup").Press(Key.Escape);
        // One press must not close the popup and also reach the menu, which would bring up the
        // question popup. A usable Play button shows that the menu is free again.
        Assert.Equal((false, false, true), (player.Sees("StarterPackPopup"), player.Sees("QuestionPopup"), player.CanTap("Play")));
    }
}
