/*
 * Checks which clip SoundManager plays, whether the horn sounds and how volumes are applied, in a
 * player at the main menu. Clips and playing states are copied into locals after each call, since
 * the next call reuses the same audio source. Race kind, kill switch and horn preference together
 * decide the horn.
 */
namespace Ziriv.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Each_sound_has_its_own_source_and_the_nitro_and_horn_clips_are_chosen_as_told()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var heard = player.Ask(() =>
        {
            var sounds = SoundManager.instance;
            var firstHorn = sounds.hornAudioSource.Clip!.Name;
            sounds.PlayNitro(2.9f);
            var shortNitro = sounds.nitroSource.Clip!.Name;
            // The limit is inclusive: 2.9 picks the short clip and exactly 3 the long one.
            sounds.PlayNitro(3);
            var longNitro = sounds.nitroSource.Clip!.Name;
            sounds.PlaySharpTurnSound();
            sounds.PlaySharpTurnSound();
            // The sharp turn index is expected at 0 after two calls. The count of 14 would drop if
            // two sounds came to share one source.
            return (firstHorn, shortNitro, longNitro, sounds.sharpTurnSoundIndex, sounds.hornAudioSource.Loop, sounds.Owner.GetAllInChildren<AudioSource>(true).Count());
        });

        Assert.Equal(("Horn", "ShortNitro", "LongNitro", 0, true, 14), heard);
    }

    [Fact]
    public void A_daily_race_with_its_update_switched_off_sounds_the_siren_and_any_other_race_silences_the_horn()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        var sirens = player.Ask(() =>
        {
            var sounds = SoundManager.instance;
            RaceKind.Choose(RaceKind.Daily);
            RemoteConfig.killswitch.dailyUpdate = false;
            sounds.PlayHornSound();
            var off = (sounds.hornAudioSource.IsPlaying, sounds.hornAudioSource.Clip!.Name);
            RemoteConfig.killswitch.dailyUpdate = true;
            sounds.PlayHornSound();
            var on = sounds.hornAudioSource.IsPlaying;
            // Brings back the setting that sounded the siren, so the silence that follows can only
            // come from the horn preference being 0.
            RemoteConfig.killswitch.dailyUpdate = false;
            Preferences.SetInt(Global.SavedKeyNames.horn, 0);
            sounds.PlayHornSound();
            var switchedOff = sounds.hornAudioSource.IsPlaying;
            // Puts the race kind back to Story, so that the daily choice does not outlast the
            // test.
            RaceKind.Choose(RaceKind.Story);
            return (off, on, switchedOff);
        });

        // The pause's horn switch silences it too.
        Assert.Equal(((true, "Siren"), false, false), sirens);
    }

    [Fact]
    public void Tuned_volumes_are_applied_at_every_step_only_while_asked_to()
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();

        // The fields are changed and a step passes with changeValues still off, so the crash
        // source must keep its former volume.
        player.Do(() => (SoundManager.instance.crashVolume, SoundManager.instance.menuVolume) = (0.2f, 0.4f)).Step();
        var before = player.Ask(() => SoundManager.instance.crashAudioSource.Volume);
        player.Do(() => SoundManager.instance.changeValues = true).Step();

        // No saved volumes: both player volumes are at half.
        Assert.Equal(0.8f * 0.5f, before);
        // A source plays at its tuned volume times the player's volume. The expected values are
        // written as the same float products, so exact comparison holds.
        Assert.Equal((0.2f * 0.5f, 0.4f * 0.5f), player.Ask(() => (SoundManager.instance.crashAudioSource.Volume, SoundManager.instance.menuMusicSource.Volume)));
    }
}
