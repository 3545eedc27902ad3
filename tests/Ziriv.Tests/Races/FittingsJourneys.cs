/*
 * Plays whole journeys from a saved game into a race or a duel and checks that small displays and
 * pieces of scenery answer to the race. Each test drives a Player: Do changes the running game,
 * Wait and Step let game time pass, and Ask reads a value back. Several tests build their own
 * scene objects inside Do, and these need some steps before their results can be read. The private
 * car class at the end gives the elimination list cars with chosen distances.
 */
namespace Ziriv.Tests;

public sealed class FittingsJourneys
{
    private static Save InTheDesert => Saves.Rich.AtStage(16).OnBike(5, level: 3, lives: 3);

    [Fact]
    public void The_speeding_hint_stops_the_race_and_its_pumps_once()
    {
        using var player = Player.WithSave(InTheDesert).ToMap().StartRace().Wait(1);
        var beam = player.Ask(() => Scenes.FindByName("Beam")!);
        Assert.True(Nods());
        player.Do(() =>
        {
            GameInterface.instance.over100Popup = new SceneObject("SpeedingHint", active: false);
            GameInterface.instance.ShowOver100Popup();
        }).Step();
        Assert.False(Nods());
        // Closing the popup does not set the race going at once: half a second later the beam is
        // still at rest.
        player.Do(() => GameInterface.instance.CloseTutorialPopup()).Wait(0.5f);
        Assert.False(Nods());
        // The hint has had its one showing by now, so this second call must leave the beam moving.
        player.Wait(1).Do(() => GameInterface.instance.ShowOver100Popup());
        Assert.True(Nods());

        // The left side is read first, then 0.2 s pass, then the right side is read, so true means
        // the beam turned in between. Each call also moves the game on by that 0.2 s.
        bool Nods() => beam.LocalRotation != player.Wait(0.2f).Ask(() => Scenes.FindByName("Beam")!.LocalRotation);
    }

    [Fact]
    public void Instruments_and_scenery_follow_the_bike()
    {
        using var player = Player.WithSave(InTheDesert).ToMap().StartRace().Do(() =>
        {
            // The yaw of 30 is the needle's rest angle, to which the reading is added.
            new SceneObject("Analog") { LocalEuler = new Vector3(0, 30, 0) }.Add(new DisplayAnalog { type = DisplayAnalog.DisplayAnalogType.Speed, maxAngle = 120 }).Owner.Add(new SetXPosMotion { posToChange = new SceneObject("Still") });
            new SceneObject("Spinner").Add<SetRotation>();
            new SceneObject("Backdrop").Add<PlaneMover>().Owner.Add(new SetXPosMotion { posToChange = new SceneObject("Follower") });
        });
        player.Wait(2).Do(() =>
        {
            var (race, backdrop) = (GameController.instance, Scenes.FindByName("Backdrop")!);
            // The needle turns by its share of maxAngle: at half the last gear's maxVel it stands
            // at 30 + 60 = 90.
            Assert.Equal(30 + 120 * race.playerObj.currentSpeed / race.playerObj.gears[^1].maxVel, Scenes.FindByName("Analog")!.LocalEuler.Y, 1f);
            Assert.InRange(Scenes.Find<SetRotation>()!.timer, 10, 120);
            Assert.Equal(race.carCamera.Owner.X + 179, backdrop.X, 1f);
            Assert.Equal(backdrop.X, Scenes.FindByName("Follower")!.X, 1f);
            // The backdrop has travelled through the 2 s wait, so its time is about 2, while the
            // Analog stays where it is and keeps 0.
            Assert.Equal(2, backdrop.Require<SetXPosMotion>().accelerationTime, 0.1f);
            Assert.Equal(0, Scenes.FindByName("Analog")!.Require<SetXPosMotion>().accelerationTime);
        });
    }

    [Fact]
    public void Stage_missions_the_switches_and_the_ride_card_show_what_is_so()
    {
        using var player = Player.WithSave(InTheDesert.With("horn", 7)).ToMap().StartRace().Wait(1);
        Assert.False(player.Sees("Mission"));
        player.Do(() =>
        {
            StageController.Current._OvertakeMission = new StageMission(MissionType.OVERTAKE, 5, 0);
            StageController.Missions!.SetMissions();
            StageController.Missions!.SetProgress(MissionType.OVERTAKE, 3);

            var options = GameInterface.instance.optionWindow;
            options.textLight = new SceneObject("Lights", active: false).Add<TextLabel>();
            options.ToggleLights();
            options.ToggleHorn();
            // The fallback of 1 for the lights means that a 0 can only come from a value the
            // toggle stored. The horn must keep the 7 it was saved with.
            Assert.Equal(("OFF", 0, 7), (options.textLight.Text, Preferences.GetInt("lights", 1), Preferences.GetInt("horn")));
        }).Step(2);
        Assert.Contains(Assert.Single(player.FindAll("Mission")).GetAllInChildren<TextLabel>(), label => label.Text == "3/5");

        player.RideToResult().Do(() =>
        {
            var (card, race) = (Scenes.Find<SingleStageSummary>()!, GameController.instance);
            // The ride may be won or lost, so the expected time depends on StageWon instead of
            // assuming a win.
            Assert.Equal(
                (TSV.Instance.GetCarDisplayName(5), $"Speed upgrades +{TSV.Instance.GetCarPower(5, GarageController.CurrentCarInfo.speed)}", race.StageWon ? $"{race.raceTime:0.00} s" : "--.--"),
                (card.motorName.Text, card.power.Text, card.time.Text));
        });
    }

    [Fact]
    public void The_elimination_list_makes_its_rows_and_puts_the_leader_first()
    {
        using var player = Player.WithSave(InTheDesert).ToMap().StartRace().Do(() =>
        {
            var root = new SceneObject("Eliminations");
            var list = root.Add(new EliminationList
            {
                box = new SceneObject("Box"),
                list = root,
                listItem = place => new($"{place}", row => row.Add(new EliminationListItem { nameText = row.Add<TextLabel>(), highlight = new SceneObject("Highlight", row) })),
            });
            // Two cars tie at 9, which pins the order of equals: the one added first stays ahead.
            // Each place down lowers the row by 135.
            foreach (var (name, distance) in new[] { ("Last", 1), ("First", 9), ("Level", 9) })
            {
                list.AddCarToList(new SceneObject(name).Add(new Runner(distance)));
            }
        });
        // The children of the root are read as the rows, so anything else put under it would break
        // the check below.
        var rows = player.Step(2).Ask(() => Scenes.FindByName("Eliminations")!.Children);
        Assert.Equal([("First", 0f), ("Level", -135f), ("Last", -270f)], rows.Select(row => (row.Require<TextLabel>().Text, row.LocalY)));
    }

    [Fact]
    public void The_duels_clock_counts_down_hides_once_run_out_and_begins_again_when_shown_anew()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Duel").Wait(2);
        var before = Left();
        player.Wait(3);
        Assert.Equal(3, (before - Left()).TotalSeconds, 1.0);
        player.MoveCalendar(TimeSpan.FromDays(30) + TimeSpan.FromMinutes(20)).Wait(2);
        Assert.Equal("", player.TextOf("TrackTimer"));

        // A month on, the event of the day has ended too, and its prizes come first.
        player.Tap("ClaimEvent").ClaimAll().Tap("Story").Tap("Duel").Wait(1);
        // A new showing starts from about the same time left as the first one did.
        Assert.Equal(before.TotalSeconds, Left().TotalSeconds, 2.0);

        // Parsing throws on a blank text, so this must not be called while the clock is hidden.
        TimeSpan Left() => TimeSpan.Parse(player.TextOf("TrackTimer"));
    }

    /// <summary>
    /// Reports a fixed distance, so the order in the list depends on the test's numbers and not on
    /// any riding.
    /// </summary>
    private sealed class Runner(float distance) : CarController
    {
        public override float GetDistance() => distance;
    }
}
