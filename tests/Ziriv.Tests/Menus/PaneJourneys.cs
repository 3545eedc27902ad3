/*
 * Moves between menu panes by taps, by direct calls on MenuController and by Escape, which acts as
 * back, then compares what is visible with what the controller holds as current. The two need not
 * agree: the shop hides its pane but leaves it as PaneCurrent, while the calendar becomes
 * PaneCurrent itself. Where a way out matters, Escape is pressed a second time, since a pane can
 * look right and still lead back to the wrong place. The short waits let each change of pane
 * finish before it is read.
 */
namespace Ziriv.Tests;

/// <summary>Which pane a move leaves current, and where back leads from there.</summary>
public sealed class PaneJourneys
{
    /// <summary>
    /// From the main pane the second back asks a question; from the garage it leads to the main
    /// pane, where Options would show.
    /// </summary>
    [Theory]
    [InlineData("main", "MainPane", true, "QuestionPopup")]
    [InlineData("garage", "GaragePane", false, "MainPane")]
    public void The_shop_covers_its_pane_and_gives_it_back_with_its_way_out(string from, string pane, bool options, string afterBack)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        if (from == "garage")
        {
            player.ToGarage();
        }

        player.Tap("Shop").WaitFor("ShopPane");
        // PaneCurrent still names the covered pane although it can't be seen; back relies on it to
        // know what to show again.
        Assert.Equal((false, pane), (player.Sees(pane), player.Ask(() => MenuController.Instance.PaneCurrent!.Name)));
        player.Press(Key.Escape).Wait(0.4f);
        Assert.Equal((true, options, false), (player.Sees(pane), player.Sees("Options"), player.Sees("ShopPane")));
        Assert.True(player.Press(Key.Escape).Wait(0.4f).Sees(afterBack));
    }

    [Fact]
    public void A_stacked_offer_over_the_map_gives_back_both_steps_of_its_way_out()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap();
        // Taken while the panel is still shown, as the base from which its later shift is
        // measured.
        var panel = player.Find("StagePanel").X;
        player.Do(() => MenuController.Instance.OpenNoAds()).Wait(0.4f);
        Assert.True(player.Sees("NoAds"));
        player.Press(Key.Escape).Wait(0.4f);
        // The first back takes away only the offer. The map must survive it, or the next press
        // would start from the wrong pane.
        Assert.Equal((false, true), (player.Sees("NoAds"), player.Sees("MapPane")));

        player.Press(Key.Escape).Wait(0.4f);
        Assert.Equal((true, false), (player.Sees("GaragePane"), player.Sees("MapPane")));
        Assert.Equal(panel + 550, player.Ask(() => StageMenu.Instance.Owner.LocalX), 1); // The second step hid the panel.
    }

    /// <summary>
    /// At progress 2 Hide leaves the panel where it is; from 3 on the same call moves it 550 to the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 550)]
    public void The_guides_first_steps_keep_the_panel_beside_the_map(int progress, float moved)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap();
        var panel = player.Find("StagePanel").X;
        player.Do(() =>
        {
            // Set before Hide is called, because the progress decides whether Hide moves the
            // panel.
            Global.TutorialProgress = progress;
            StageMenu.Instance.Hide();
        });
        Assert.Equal(panel + moved, player.Ask(() => StageMenu.Instance.Owner.LocalX), 1);
    }

    [Fact]
    public void The_map_opens_one_before_the_last_pin_when_the_story_is_at_its_end()
    {
        using var player = Player.WithSave(Saves.Taught.AtStage(59)).ToMap();
        // Stage ids count from 0, as the pin named Stage-7 has id 6.
        Assert.Equal(58, player.Ask(() => StageController.s_currentStageID));
    }

    [Fact]
    public void The_calendar_covers_the_pane_and_claiming_gives_it_back()
    {
        // Waits for the calendar straight from the launch instead of going to the main menu,
        // because an unclaimed day opens it unasked.
        using var player = Player.WithSave(Saves.Veteran.With("dailyClaimed", 0)).WaitFor("Calendar").Wait(0.4f);
        Assert.Equal((true, "Calendar"), (player.Sees("Calendar"), player.Ask(() => MenuController.Instance.PaneCurrent!.Name)));
        player.Press(Key.Escape).Wait(0.8f); // It stands a moment while the day's coins set out.
        Assert.Equal((false, "MainPane"), (player.Sees("Calendar"), player.Ask(() => MenuController.Instance.PaneCurrent!.Name)));
        Assert.True(player.Press(Key.Escape).Wait(0.4f).Sees("QuestionPopup"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_first_calendar_of_a_run_stays_only_where_the_offers_allow_it(int offers, bool stays)
    {
        // The main menu is reached first and the state of a fresh run is then put back by hand, so
        // that this ShowDaily counts as the first.
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu().Do(() =>
        {
            (RemoteConfig.configValues.popup_offers, MenuController.firstTime) = (offers, true);
            Preferences.SetInt("dailyClaimed", 0);
            MenuController.Instance.ShowDaily();
        }).Wait(0.4f);
        Assert.Equal(stays, player.Sees("Calendar"));
        // firstTime is not set again, so the call before must have used it up even where its
        // calendar gave way.
        player.Do(() => MenuController.Instance.ShowDaily()).Wait(0.4f);
        Assert.True(player.Sees("Calendar")); // Only the first of a run may give way.
    }

    /// <summary>
    /// Steering is unset in both cases, so the number of races alone decides whether the question
    /// comes.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void A_player_who_has_never_raced_chooses_how_to_steer_first(int races, bool asked)
    {
        using var player = Player.WithSave(Saves.Veteran.With("racesPlayed", races).With("steering", 0)).ToMap();
        player.Do(() => MenuController.Instance.ShowSteeringOrStartGame());
        // The call either opens the choice or leaves for the race, never both.
        Assert.Equal((asked, !asked), (player.Sees("ControlsSelect"), player.Ask(() => SceneFlow.IsLeaving)));
        if (!asked)
        {
            return;
        }

        // Backing out neither starts the race nor settles the choice, so the same call below asks
        // again.
        player.Press(Key.Escape);
        Assert.Equal((false, true), (player.Sees("ControlsSelect"), player.Sees("MapPane")));
        player.Do(() => MenuController.Instance.ShowSteeringOrStartGame()).Tap("Swipe");
        // One tap both saves the scheme and goes on to the race that was waiting.
        Assert.Equal((ControlScheme.Swipe, true), player.Ask(() => (Preferences.GetInt("steering"), SceneFlow.IsLeaving)));
    }
}
