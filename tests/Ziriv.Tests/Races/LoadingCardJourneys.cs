/*
 * Checks what the card between menu and race shows for a time trial, a duel and a VIP race, and
 * how keys pressed while it covers the screen are treated. The tests open the card from the map,
 * mostly through ToCard, then find its LoaderGameplay component and compare its texts and active
 * parts with the stage data. The key tests go on past the card, because their result shows only
 * once the race or the menu is uncovered.
 */
namespace Ziriv.Tests;

public sealed class LoadingCardJourneys
{
    [Fact]
    public void A_time_trial_stage_names_its_mode_and_the_clock_the_bike_starts_with()
    {
        var stage = StoryStage.Of(ObjectiveType.TimeTrial).Index;

        // The second extra-time level stretches the clock by the bike's 1.1.
        using var player = ToCard(Player.WithSave(Saves.Rich.AtStage(stage).OnBike(3, level: 2)).ToMap().Do(() => CarsData.carsInfo[3].extraTime = 2));
        var (mode, title, type, shown, expected) = player.Ask(() =>
        {
            var card = Scenes.Find<LoaderGameplay>()!;
            // The format keeps one decimal only when there is one: a stage time of 45 gives 49.5
            // s, and 60 gives 66 s.
            var seconds = TSV.Instance.StageInitTime(stage) * 1.1f;
            return (card.titleBig.localizationId, card.title1.localizationId, card.mission.type, card.mission.description.Text, LanguageCulture.Format($"{seconds:0.#} s"));
        });

        Assert.Equal(("stageMenu_storyMode", "time_attack", (int)ObjectiveType.TimeTrial), (mode, title, type));
        Assert.Equal(expected, shown);
        Assert.True(player.Sees("RaceCard/Goal"));

        // The prize it names is the stage's three-star reward.
        var (prize, threeStars, twoStars) = player.Ask(() => (Scenes.Find<LoaderGameplay>()!.soft.Text, TSV.Instance.GetReward(stage, 3), TSV.Instance.GetReward(stage, 2)));
        // Were the two rewards equal, the next assertion could not tell which of them the card
        // names.
        Assert.NotEqual(threeStars, twoStars);
        Assert.Equal(LanguageCulture.Format($"{threeStars:N0}"), prize);
    }

    [Fact]
    public void A_duel_card_finds_its_rival_after_three_seconds_and_shows_no_place_or_prize()
    {
        using var player = ToCard(Player.WithSave(Saves.Veteran).ToMap().Tap("Duel"));
        // Before the rival is found only its spinner and the duel panel are on.
        Assert.Equal((false, true, false, false, true, false), Card());

        player.Wait(3.1f);

        Assert.True(player.Ask(() => Scenes.Find<LoaderGameplay>()!.Opponents[0].name.Owner.IsActive));

        (bool Rival, bool Spinner, bool Map, bool Reward, bool Duel, bool Titles) Card() => player.Ask(() =>
        {
            var card = Scenes.Find<LoaderGameplay>()!;
            return (card.Opponents[0].name.Owner.IsActive, card.Opponents[0].loader!.IsActive, card.iconMap.Owner.IsActive, card.reward.IsActive, card.multiplayer.IsActive, card.title1.Owner.IsActive);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_VIP_card_shows_the_stage_time_only_without_rivals(int rivals)
    {
        // The numbers in the weather names count from zero, so weather-2 is the third.
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Vip").Tap("Race").Tap($"playerAmount-{rivals}").Tap("map-1").Tap("weather-2").Tap("StartVip").WaitFor("RaceCard");
        var (mission, goal, expected, rows, rain) = player.Ask(() =>
        {
            var card = Scenes.Find<LoaderGameplay>()!;
            return (card.mission.Owner.IsActive, card.mission.description.Text, $"{VipModeController.stageTime} s", card.Opponents.Count(row => row.Owner.IsActive), card.iconWeather.Sprite == card.rainSprite);
        });

        // The third weather is rain.
        Assert.Equal((rivals == 0, rivals, true), (mission, rows, rain));
        // With rivals the description must be empty as well as its panel hidden.
        Assert.Equal(rivals == 0 ? expected : "", goal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_players_row_wears_the_picture_the_game_services_keep_of_them(bool kept)
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();
        // The file is put in place or removed before the card opens, so that the card meets the
        // wanted state when it fills the row.
        player.Do(() =>
        {
            var path = AvatarsCache.PathOf(GameServicesManager.Instance.GetLocalUser()!.Id)!;
            // Needed in both cases, since File.Delete throws when the folder is missing, though
            // not when only the file is.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (kept)
            {
                File.WriteAllBytes(path, Convert.FromBase64String(OnePixel));
            }
            else
            {
                File.Delete(path);
            }
        });

        ToCard(player);

        Assert.Equal((kept, !kept), player.Ask(() =>
        {
            var row = Scenes.Find<LoaderGameplay>()!.localPlayer;
            // An active picture object is not enough; it must also have received a sprite from the
            // file.
            return (row.avatarGPS!.Owner.IsActive && row.avatarGPS.Sprite is not null, row.avatar.Owner.IsActive);
        }));
        player.Do(() => File.Delete(AvatarsCache.PathOf(GameServicesManager.Instance.GetLocalUser()!.Id)!));
    }

    /// <summary>A key pressed while the card still covers the race is held on its control as soon as the race shows.</summary>
    [Fact]
    public void A_key_held_through_the_card_presses_its_control_once_the_race_shows()
    {
        using var player = Player.WithSave(Saves.Veteran.With(Global.SavedKeyNames.steering, ControlScheme.Tilt)).ToMap();
        ToCard(player).Hold(Key.Down).Step();
        // Proves that the key went down while the card was still up, without which the test would
        // show nothing.
        Assert.True(player.Sees("LoadingCard"));

        // Both conditions are needed, as the race scene can be active while the card still lies
        // over it.
        player.WaitUntil(() => player.Ask(() => SceneFlow.RaceSceneOf(Global.sceneType) == Scenes.ActiveName) && !player.Sees("LoadingCard")).Wait(0.2f);
        Assert.True(player.Ask(() => GameInterface.instance.brakeButton.isPressed));
        // The release shows that the carried-over press is not stuck on the control.
        player.Release(Key.Down).Wait(0.2f);
        Assert.False(player.Ask(() => GameInterface.instance.brakeButton.isPressed));
    }

    /// <summary>The card stays up for a while over the menu that it has brought up; the back key pressed on it asks nothing unseen beneath.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_on_a_card_that_covers_the_menu_waits_for_the_menu_to_show(bool atStart)
    {
        using var player = Player.WithSave(Saves.Veteran);
        if (atStart)
        {
            // Loading is finished here but the cover is still up, which the assertion after the
            // branches confirms.
            player.WaitUntil(() => player.Ask(() => Global.loaderDone));
        }
        else
        {
            player.ToMap().StartRace().Press(Key.Escape).Tap("Menu").WaitUntil(() => Scenes.ActiveName == SceneFlow.Menu).Step();
        }

        Assert.True(player.Sees(atStart ? "Loader" : "LoadingCard"));
        // The extra second gives a question raised late by the first press time to appear.
        player.Press(Key.Escape).WaitUntil(() => !player.Sees("Loader") && !player.Sees("LoadingCard")).Wait(1);
        Assert.False(player.Sees("QuestionPopup"), "A back key pressed on the card asked to quit behind it.");

        // The second press shows that the key does work on the bare menu, so the silence before
        // came from the card.
        player.Press(Key.Escape).Wait(0.5f);
        Assert.True(player.Sees("QuestionPopup"));
    }

    /// <summary>
    /// Written out as the player's cached picture, so it has to decode to an image that loads.
    /// </summary>
    private const string OnePixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg==";

    /// <summary>
    /// The gear lock question comes up only for some saves and stages, so it is answered only when
    /// seen.
    /// </summary>
    private static Player ToCard(Player player) => (player.Tap("Race").Sees("GearLock") ? player.Tap("RaceAnyway") : player).WaitFor("RaceCard");
}
