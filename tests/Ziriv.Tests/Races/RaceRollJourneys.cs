/*
 * Starts races from altered tables or saves and compares what the game then holds with the figures
 * written in. Table rows are changed in the main menu, before the race starts, because the race
 * copies its constants at that point. Where a record or switch is tested instead, the object is
 * built or the pane opened after the change. The figures are mostly distinct, so a value landing
 * in the wrong field shows up as a mismatch.
 */
using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

/// <summary>What a race takes from the tables when it starts, and what it lets go of when it ends.</summary>
public sealed class RaceRollJourneys
{
    /// <summary>
    /// The first case expects the figures written into the table. The second expects 30, 100, 3,
    /// 10, 2, 2 and 30, which appear nowhere in the rewritten rows, so a daily race must be taking
    /// its constants from elsewhere.
    /// </summary>
    [Theory]
    [InlineData(false, 41, 120, 4, 12, 3, 5, 25)]
    [InlineData(true, 30, 100, 3, 10, 2, 2, 30)]
    public void The_scoring_constants_are_the_play_modes_score_row_except_in_a_daily_race(bool daily, int x, int y, int z, int speedingX, int speedingE, int wrongWayR, int wrongWayT)
    {
        using var player = Player.WithSave(daily ? Saves.Veteran : StoryStage.Of(ObjectiveType.NoTraffic).Reached).ToMainMenu().Do(() =>
        {
            // Every row gets the same figures, so the expected values hold whichever row the play
            // mode picks.
            foreach (var row in TSV.Instance.file.score_tsv)
            {
                (row.speed_score_x, row.speed_score_y, row.speed_score_z, row.speeding_x) = (41, 120, 4, 12);
                (row.speeding_e, row.wrong_way_r, row.wrong_way_t) = (3, 5, 25);
            }
        });
        (daily ? player.Tap("DailyPlay").UntilRolling() : player.ToMap().StartRace()).Step();

        Assert.Equal((x, y, z, speedingX, speedingE, wrongWayR, wrongWayT), player.Ask(() => (Race.SpeedScoreX, Race.SpeedScoreY, Race.SpeedScoreZ, Race.SpeedingX, Race.SpeedingE, Race.WrongWayR, Race.WrongWayT)));
    }

    [Fact]
    public void The_end_of_a_race_empties_the_standings_and_the_next_race_starts_a_roll_of_its_own()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").StartRace().Outclass().UntilOver();

        var (listed, rows, riders, kept, fresh) = player.Ask(() =>
        {
            // The roll is held by reference before Init, which puts a new list in
            // ModeManager.Instance.cars. The old list can therefore still be counted afterwards: 2
            // riders in it and 0 in the new one.
            var (list, roll) = (Hud.playerList, ModeManager.Instance.cars);
            (int, int, int) before = (list.cars.Count, list.items.Length, roll.Count);
            // Setting up the mode for the same stage stands for the start of the next race,
            // without leaving the summary.
            ModeManager.Active!.Init(StageController.s_currentStageID);
            return (before.Item1, before.Item2, before.Item3, roll.Count, ModeManager.Instance.cars.Count);
        });

        // The duel's summary still orders the bikes of the race just run, while the next race's bikes join a new list.
        Assert.Equal((0, 0, 2, 2, 0), (listed, rows, riders, kept, fresh));
    }

    [Fact]
    public void The_pauses_lights_and_horn_switches_save_at_once_and_read_what_is_saved_when_reopened()
    {
        // Only the lights are saved as 0. The horn has no saved value and so opens as ON, which is
        // also why Saved falls back to 1 for a missing key.
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached.With(Global.SavedKeyNames.lights, 0)).Press(Key.Escape).Tap("Options");
        // Any name other than "Lights" reads the horn's text, and a closed pane gives an empty
        // string.
        string Shown(string name) => player.Ask(() => Scenes.Find<GameOptionController>() is { } pane ? (name == "Lights" ? pane.textLight : pane.textHorn)!.Text : "");
        int Saved(string key) => (int)player.Saved.Values.GetValueOrDefault(key, 1);

        Assert.Equal(("OFF", "ON"), (Shown("Lights"), Shown("Horn")));
        player.Tap("Lights").Tap("Horn");
        // The saved values are read while the pane is still open, which shows that the taps
        // themselves write them and not the closing.
        Assert.Equal(("ON", "OFF", 1, 0), (Shown("Lights"), Shown("Horn"), Saved(Global.SavedKeyNames.lights), Saved(Global.SavedKeyNames.horn)));

        // Closing the pane commits nothing more, and the next opening shows the saved state.
        player.Press(Key.Escape).WaitUntilGame(() => !Race.isPaused).Press(Key.Escape).Tap("Options");
        Assert.Equal(("ON", "OFF"), (Shown("Lights"), Shown("Horn")));
    }

    [Fact]
    public void A_rivals_record_carries_its_row_its_lane_delay_and_its_five_levels_in_the_tables_order()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var (record, levels) = player.Ask(() =>
        {
            // The five levels differ, so their order can be checked: index 0 is speed, then brake,
            // acceleration, nitro and steer. The flag's id 9 becomes the name "Flague_9".
            var row = TSV.Instance.file.ai_fever_tsv[5];
            (row.car_id, row.model_ai, row.flag_id, row.turn_delay, row.upgrades_lvl) = (4, 3, 9, 7, [1, 2, 3, 4, 5]);
            var rival = new AIModesParameters(5);
            return ((rival.id, rival.carId, rival.model, rival.flagName, rival.turn_delay), (rival.speedMod, rival.brakeMod, rival.accelerationMod, rival.nitroMod, rival.steerMod));
        });

        Assert.Equal((5, 4, 3, "Flague_9", 7), record);
        Assert.Equal((1, 2, 3, 4, 5), levels);
    }

    [Fact]
    public void The_nitro_button_takes_its_speeds_rates_and_cash_from_the_play_modes_one_wheel_row_at_the_start()
    {
        using var player = Player.WithSave(StoryStage.Of(ObjectiveType.NoTraffic).Reached).ToMainMenu().Do(() =>
        {
            // Writing all the rows alike keeps the test independent of the play mode's row number.
            // The change must come before StartRace, when the button reads its row.
            foreach (var row in TSV.Instance.file.one_wheel_mechanic_tsv)
            {
                (row.one_wheel_minimal_speed, row.one_wheel_duration, row.one_wheel_speeding_score, row.one_wheel_near_miss_score, row.one_wheel_wrong_way_score) = (45, 4, 1.5f, 3.5f, 2.5f);
                (row.one_wheel_cash_distance, row.cash_wrong_way, row.one_wheel_cash_near_miss, row.one_wheel_cash_fast) = (7, 6, 5, 4);
                (row.one_wheel_braking_modif, row.one_wheel_turn_angle) = (0.25f, 0.75f);
            }
        });
        player.ToMap().StartRace();

        var (speeds, rates, cash, mods) = player.Ask(() =>
        {
            // The one-wheel button is reached through Hud.hornButton. Its speed and times belong
            // to that instance, while the score rates, the cash rates and the brake and turn
            // factors are statics of OneWheelDrivingButton.
            var button = Hud.hornButton;
            return ((button._ActivationSpeed, button._StandingTime, button._ReactivationTime),
                (OneWheelDrivingButton.s_OneWheelSpeedingScoreMod, OneWheelDrivingButton.s_OneWheelNearMissScoreMod, OneWheelDrivingButton.s_OneWheelWrongWayScoreMod),
                (OneWheelDrivingButton.s_CashDistanceTravelled, OneWheelDrivingButton.s_CashWrongWayDriving, OneWheelDrivingButton.s_CashNearMisses, OneWheelDrivingButton.s_CashSpeeding),
                (OneWheelDrivingButton.s_BrakeMod, OneWheelDrivingButton.s_TurnMod));
        });

        Assert.Equal(((45f, 4f, 0f), (1.5f, 3.5f, 2.5f), (7, 6, 5, 4), (0.25f, 0.75f)), (speeds, rates, cash, mods));
    }
}
