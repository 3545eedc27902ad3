/*
 * Drives the options screen and the first-run language choice through a Player, which starts the
 * game from a prepared save, works its controls by name and can relaunch it. Results are read
 * twice over: from the texts and knobs on screen, and from the game's own statics inside Do or
 * Ask. The first journey repeats both readings after Relaunch, so a setting that was applied but
 * not saved would fail there.
 */
namespace Ziriv.Tests;

public sealed class OptionsJourneys
{
    [Fact]
    public void Every_option_is_applied_and_kept_after_a_restart()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu().Tap("Options").Wait(0.5f);
        var before = Shown();
        player.Tap("Steering").Tap("Throttle").Tap("Language").Tap("Language-pl").Tap("SignIn");

        // All but the first end well beyond their bars.
        player.Drag("Slider-music", new(-60, 0)).Drag("Slider-sound", new(600, 0)).Drag("Slider-graphics", new(600, 0)).Drag("Slider-fx", new(-600, 0));
        var chosen = Shown();
        // Each of the eight entries must change, so the save must not already hold the values
        // chosen here.
        Assert.All(before.Zip(chosen), option => Assert.NotEqual(option.First, option.Second));
        AssertApplied();
        // The last two texts are Polish because the language was tapped before the sliders were
        // dragged.
        Assert.Equal(["25%", "100%", "Szczegółowa", "Wył."], new[] { "music", "sound", "graphics", "fx" }.Select(slider => player.TextOf($"Slider-{slider}/Value")));

        player.Relaunch().ToMainMenu().Tap("Options").Wait(0.5f);
        Assert.Equal(chosen, Shown());
        AssertApplied();

        // Knob places are rounded to whole units, so a tiny float difference after the restart
        // does not count as a change.
        string[] Shown() =>
        [
            .. new[] { "Steering", "Throttle", "Language", "SignIn" }.Select(player.TextOf),
            .. new[] { "music", "sound", "graphics", "fx" }.Select(slider => $"{player.Find($"Slider-{slider}/Knob").LocalX:0}"),
        ];

        void AssertApplied() => player.Do(() =>
        {
            var sounds = SoundManager.instance;
            // The source plays at the slider's share times menuVolume, so the division gives the
            // 0.25 back.
            Assert.Equal(0.25f, sounds.menuMusicSource.Volume / sounds.menuVolume, 0.01f);
            Assert.Equal((1, sounds.crashVolume), (Preferences.GetFloat("soundValue"), sounds.crashAudioSource.Volume));
            Assert.Equal((4, false, "pl"), (App.QualityLevel, GameConstants.FxEnabled, LocalizationManager.currentLangId));
            Assert.Equal(new ControlScheme(ControlScheme.Buttons, 1), ControlScheme.Saved);
        });
    }

    [Fact]
    public void The_machines_language_holds_only_until_the_player_chooses()
    {
        using var player = Player.WithSave(Saves.Taught.Without("lang"), new() { Locale = "de-AT" }).WaitFor("LanguageFirstRun").Wait(0.5f);
        Assert.Equal(("de", "VIETNAMESE"), (Current(), player.TextOf("LanguageFirstRun/Language-vn")));
        // One more than the names in ShippedLanguages.All, which does not list en2, the button
        // tapped next.
        Assert.Equal(18, player.Reachable().Count(control => control.Name.StartsWith("Language-")));
        player.Tap("LanguageFirstRun/Language-en2").ToMainMenu().Relaunch().ToMainMenu();
        // The saved choice and the language in use differ here: "en2" is stored while
        // currentLangId is "en".
        Assert.Equal(("en2", "en", false), (player.Saved.Values["lang"], Current(), player.Sees("LanguageFirstRun")));

        string Current() => player.Ask(() => LocalizationManager.currentLangId);
    }

    [Fact]
    public void A_first_run_asks_for_a_language_before_the_calendar_and_back_chooses_english()
    {
        // With dailyClaimed at 0 the calendar is due as well, so the two compete for the first
        // screen.
        using var player = Player.WithSave(Saves.Taught.Without("lang").With("dailyClaimed", 0), new() { Locale = "de-AT" }).WaitFor("LanguageFirstRun").Wait(0.5f);
        Assert.False(player.Sees("Calendar"));
        player.Press(Key.Escape).Wait(0.5f);
        Assert.Equal((false, true, "en"), (player.Sees("LanguageFirstRun"), player.Sees("Calendar"), player.Ask(() => Preferences.GetString("lang"))));
    }
}
