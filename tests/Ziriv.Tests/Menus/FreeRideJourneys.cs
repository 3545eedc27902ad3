/*
 * Plays free rides from the garage through the mode and layout panes onto a road, and checks the
 * panes, purchases, saves and results on the way. ToLayout does the shared walk and hands back the
 * same player, so a test goes on by tapping a setting and waiting for the ride to roll. Rides that
 * are played out end in one of two ways, with an offer to revive or straight on the result, and
 * the tests accept both before they wait for ScoreMenu. Game state is read through Ask, and what
 * must outlast the ride is read from the save.
 */
namespace Ziriv.Tests;

public sealed class FreeRideJourneys
{
    /// <summary>
    /// The saved race count matters: without it the free-ride button on the mode pane takes no tap,
    /// and ToLayout could not get through.
    /// </summary>
    private static Save Rider => Saves.Veteran.With("racesPlayed", 3);

    /// <summary>
    /// The layout name is part of the button's name, so it must match exactly. In free_mode the
    /// settings are one step further on, behind ChooseSetting, which callers tap themselves.
    /// </summary>
    private static Player ToLayout(Player player, string layout) => player.ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap($"Layout-{layout}");

    /// <summary>A time challenge ends with its clock: the score window pays at its rates and keeps the best, which the pane shows after a relaunch.</summary>
    [Fact]
    public void A_time_challenge_keeps_its_best_score_through_a_relaunch_and_touches_no_stage()
    {
        using var player = ToLayout(Player.WithSave(Rider), "time_challenge").Tap("Scene-desert").UntilRolling();
        // A snapshot of the saved keys that begin with "stage", taken before the score counts, so
        // that the same filter after the ride shows an added, lost or changed entry.
        var stagesBefore = player.Saved.Values.Where(pair => pair.Key.StartsWith("stage", StringComparison.Ordinal)).ToDictionary();
        player.Do(() => Assert.Equal((Global.RaceTypeEnum.freeRide, false), (Global.raceMode, Global.isStageRace)));
        // The assignment takes effect once the wait has returned: the autopilot drives until the
        // game is over, and then its per-step callback is cleared so that nothing steers while the
        // keys are let go.
        player.Autopilot().WaitUntilGame(() => GameController.instance.gameOver, seconds: 200).EachStep = null;
        player.Release(Key.Left, Key.Right, Key.Down, Key.N).WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 30);
        // The running score has a fraction and the saved best is a whole number, so the cast
        // truncates before the two are compared.
        var score = player.Ask(() => (int)GameController.instance.score);
        Assert.True(score > 0);
        Assert.Equal(score, player.Balance("scoreTime"));
        Assert.Equal(stagesBefore, player.Saved.Values.Where(pair => pair.Key.StartsWith("stage", StringComparison.Ordinal)).ToDictionary());

        player.Tap("ScoreMenu").ToMainMenu().Relaunch().ToMainMenu();
        // Tapping the layout opens its settings, and Back returns to the pane that carries the
        // best score, now filled from the save after the relaunch.
        ToLayout(player, "time_challenge").Tap("Back");
        Assert.Equal($"{score:N0}", player.Ask(() => Scenes.Find<FreeModeController>()!.timeScoreText.Text)); // Grouped as English writes it.
    }

    /// <summary>A ride on a chosen road earns the achievements that its figures reach, as the other races do; free mode earns none.</summary>
    [Theory]
    [InlineData("one_line", true)]
    [InlineData("free_mode", false)]
    public void A_ride_on_a_chosen_road_earns_achievements_and_free_mode_none(string layout, bool earns)
    {
        // Owning the desert beforehand lets the tap on the scene start the ride with no purchase
        // in between.
        using var player = ToLayout(Player.WithSave(Rider.With("desert", 1)), layout);
        if (layout == "free_mode")
        {
            player.Tap("ChooseSetting");
        }

        player.Tap("Scene-desert").UntilRolling().Wait(8);
        // The top speed is read before the crash and checked before the achievement. That makes
        // the free_mode case meaningful: the ride was fast enough, so a missing achievement comes
        // from the mode and not from a slow ride.
        var top = player.Ask(() => GameController.instance.playerObj.maxSpeedInGame);
        player.CrashHeadOn().WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 30);

        Assert.True(top >= 101, $"The ride reached only {top} km/h.");
        Assert.Equal(earns, player.Ask(() => GameServicesManager.Instance.IsGranted(AchievementType.Speed101)));
    }

    /// <summary>
    /// Between them the rows cover a free setting, suburbs, and two that the save must already own.
    /// </summary>
    [Theory]
    [InlineData("one_line", "suburbs", false)]
    [InlineData("two_line", "snow", true)]
    [InlineData("free_mode", "night_city", true)]
    public void Each_road_runs_in_a_setting_that_is_free_or_bought(string layout, string scene, bool bought)
    {
        using var player = Player.WithSave(bought ? Rider.With(scene, 1) : Rider);
        ToLayout(player, layout);
        if (layout == "free_mode")
        {
            player.Tap("ChooseSetting");
        }

        player.Tap($"Scene-{scene}").UntilRolling().Wait(3);
        player.Do(() =>
        {
            // The strings in the rows do several jobs: they name the buttons, the enum members
            // and, for the setting, the save key. Renaming an enum member therefore breaks the
            // parse here.
            Assert.Equal((Enum.Parse<Global.PlayModeType>(layout), Enum.Parse<Global.SceneType>(scene)), (Global.playModeType, Global.sceneType));
            // The first track runs backward in two_line and free_mode and forward in one_line.
            Assert.Equal(layout == "two_line" || layout == "free_mode", GameController.instance.tracks[0].backward);
            Assert.Null(ModeManager.Active);
        });
    }

    /// <summary>
    /// The snow setting costs 10,000, so the rows stand on the two sides of the limit: the exact
    /// price and one coin less.
    /// </summary>
    [Theory]
    [InlineData(10_000, true)]
    [InlineData(9_999, false)]
    public void A_locked_setting_is_bought_with_exactly_its_price_and_refused_a_coin_short(int coins, bool bought)
    {
        using var player = ToLayout(Player.WithSave(Rider.With(Saves.Coins, coins)), "one_line").Tap("Scene-snow");
        if (bought)
        {
            player.Tap("Confirm").UntilRolling();
            // 10,000 less the price leaves 0 coins, and the setting's own balance of 1 records
            // that it is owned.
            Assert.Equal((0, 1), (player.Coins(), player.Balance("snow")));
        }
        else
        {
            player.WaitFor("NotEnoughPopup");
            // The popup names the shortfall, 10,000 - 9,999 = 1, so the expected text is built
            // with "1".
            Assert.StartsWith(player.Ask(() => LocalizationManager.GetText("popupTitle_noCashUpgradeLeft", "1")), player.Ask(() => Scenes.Find<BuyMoneyPopupController>()!.money.Text));
            Assert.Equal((coins, 0), (player.Coins(), player.Balance("snow")));
        }
    }

    /// <summary>A popup closed over the free-mode or the free-ride pane leaves back leading out of that pane, not to the popup.</summary>
    [Theory]
    [InlineData("free_mode", "FreeRide", "FreeModeSelect")]
    [InlineData(null, "FreeModeSelect", "ModeSelect")]
    public void Back_after_a_popup_leaves_the_free_ride_panes_the_way_they_came(string? layout, string pane, string then)
    {
        using var player = Player.WithSave(Rider).ToGarage().Tap("ToModes").Tap("ModeFreeRide");
        if (layout is not null)
        {
            player.Tap($"Layout-{layout}");
        }

        // The first Escape closes the popup and must leave the pane standing. The second, below,
        // must lead one step out of the pane; if the popup were still on the way back, it would be
        // spent there.
        player.Do(() => MenuController.Instance.ShowOneButtonPopup("", "", MenuController.Instance.CloseOneButtonPopup)).Press(Key.Escape);
        Assert.True(player.Sees(pane));
        player.Press(Key.Escape).Wait(0.5f);
        Assert.True(player.Sees(then));
        Assert.False(player.Sees(pane));
    }

    [Fact]
    public void Before_the_first_race_only_the_stages_answer_on_the_mode_pane()
    {
        // Removing the key, rather than setting it to zero, gives the save of a player who has not
        // raced yet.
        using var player = Player.WithSave(Rider.Without("racesPlayed")).ToGarage().Tap("ToModes");
        Assert.False(player.CanTap("ModeFreeRide"));
        Assert.True(player.CanTap("ModeStages"));
    }

    /// <summary>One stage won in the story and none in hardcore: the story's count, whatever was raced last, until hardcore is on.</summary>
    [Theory]
    [InlineData("storeMode", false, "1/60")]
    [InlineData("multiplayer", false, "1/60")]
    [InlineData("dailyRace", false, "1/60")]
    [InlineData("minigame", false, "1/60")]
    [InlineData("storeMode", true, "0/60")]
    public void The_mode_pane_counts_the_stages_of_the_mode_that_is_on(string lastRace, bool hardcore, string shown)
    {
        using var player = Player.WithSave(Rider.AtStage(1)).ToGarage();
        // Both globals are set before the pane opens, so its count is made with the last race and
        // the hardcore switch of the row.
        player.Do(() => (Global.raceMode, Global.hardcoreMode) = (Enum.Parse<Global.RaceTypeEnum>(lastRace), hardcore)).Tap("ToModes");
        Assert.Contains(shown, player.TextOf("ModeStages"));
    }

    [Fact]
    public void The_traffic_chosen_for_free_mode_is_kept_and_shown_in_the_options()
    {
        using var player = ToLayout(Player.WithSave(Rider), "free_mode").Wait(0.5f).Drag("FreeRide/Slider-traffic", new(90, 0));
        Assert.Equal(0.75f, player.Ask(() => Preferences.GetFloat("traffic")), 0.01f);
        Assert.Equal("75%", player.TextOf("FreeRide/Slider-traffic/Value"));

        player.Relaunch().ToMainMenu().Tap("Options").Wait(0.5f);
        Assert.Equal("75%", player.TextOf("OptionsPane/Slider-traffic/Value"));
        // The options slider must work on the same saved value as the free-ride one: it starts
        // from the 0.75 set there, and this drag to the left brings the preference to 0.25.
        player.Drag("OptionsPane/Slider-traffic", new(-60, 0));
        Assert.Equal(0.25f, player.Ask(() => Preferences.GetFloat("traffic")), 0.01f);
    }

    [Fact]
    public void Each_scene_button_has_its_row_of_the_maps_table_and_the_free_ones_need_no_purchase()
    {
        using var player = ToLayout(Player.WithSave(Rider), "one_line");
        var (prices, rows, open) = player.Ask(() =>
        {
            var buttons = Scenes.Find<SceneSelectController>()!.sceneButtons;
            // The three lists keep their order, so button number n is compared with row n of the
            // table; a button moved without its row fails.
            return (buttons.Select(button => button.price).ToArray(), TSV.Instance.file.maps_tsv.Select(row => row.map_price).ToArray(), buttons.Select(button => button.available).ToArray());
        });
        Assert.Equal(rows, prices);
        // A setting is open exactly when its price is 0, which holds only while the save owns none
        // of the priced ones.
        Assert.Equal(prices.Select(price => price == 0), open);
    }

    /// <summary>
    /// A ride's result is headed by the ride's name in the player's language, keeps its texts apart, and stands each
    /// row's coin in one column whatever the lengths of the figures beside them.
    /// </summary>
    [Theory]
    [InlineData("en", "one_line", "One-way")]
    [InlineData("de", "two_line", "Gegenverkehr")]
    public void A_ride_s_result_is_headed_by_its_name_and_its_coins_line_up(string language, string layout, string name)
    {
        using var player = ToLayout(Player.WithSave(Rider.With("lang", language)), layout).Tap("Scene-suburbs").UntilRolling().Wait(1).Do(() =>
        {
            // Three figures and one: 234 for the distance, none for the near misses.
            GameController.instance.distanceTravelled = 2345;
            // Finishing in the same callback that sets the distance leaves no driving in between
            // to change it. The money is a tenth, cut to a whole number: 2345 gives 234.
            GameController.instance.FinishGame();
        });
        player.WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 30);

        Assert.Equal(name, player.TextOf("ScoreResult/RideName"));
        Assert.Empty(TextOverlaps.Under(player, "ScoreResult"));
        var (figures, coins) = player.Ask(() =>
        {
            var window = Scenes.Find<ScoreWindow>()!;
            var money = new[] { window.overallDistanceMoney, window.overtakesMoney, window.over100Money, window.wrongWayMoney };
            // A row's coin is found as the one sibling of its figure that has a sprite. Single
            // throws if a row gains a second sprite or loses its coin.
            return (money.Select(figure => figure.Text).ToList(), money.Select(figure => figure.Owner.Parent!.Children.Single(part => part.Get<SpriteRenderer>() is not null).Position.X).ToList());
        });
        Assert.Equal(("234", "0"), (figures[0], figures[1]));
        // Each coin's X is held against the first row's with half a unit of play, so a coin placed
        // by the length of its figure would show up.
        Assert.All(coins, x => Assert.Equal(coins[0], x, 0.5f));
    }
}
