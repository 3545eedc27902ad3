namespace Ziriv.Game.Audio;

/// <summary>Plays the music and the effects, each on a source of its own, at the player's two volumes.</summary>
public sealed class SoundManager : Behaviour
{
    private const float DefaultVolume = 0.5f;
    private const float PitchSpread = 0.05f;

    public Cue menuMusic = null!;
    public Cue gamePlayMusicAudioClips = null!;
    public Cue buttonSound = null!;

    /// <summary>The horn's source only ever plays the siren.</summary>
    public Cue policeSound = null!;
    public Cue collisionSound = null!;
    public Cue crashSound = null!;
    public Cue doubleHornSound = null!;
    public Cue overtakeSounds = null!;

    /// <summary>The second clip is also the brake's squeal.</summary>
    public Cue sharpTurnSounds = null!;
    public Cue coinSound = null!;
    public Cue coin2Sound = null!;
    public Cue wheelSpinSound = null!;
    public Cue crashLandingSound = null!;

    /// <summary>Two seconds, then three.</summary>
    public Cue nitroSounds = null!;

    public static SoundManager instance { get; private set; } = null!;

    public static float SavedSoundVolume => Preferences.GetFloat(Global.SavedKeyNames.soundValue, DefaultVolume);

    private Cue[] Music => [menuMusic, gamePlayMusicAudioClips];

    private Cue[] Effects =>
    [
        buttonSound, policeSound, collisionSound, crashSound, doubleHornSound, overtakeSounds, sharpTurnSounds,
        coinSound, coin2Sound, wheelSpinSound, crashLandingSound, nitroSounds,
    ];

    public void SetMusicVolume(float volume) => Array.ForEach(Music, cue => cue.Source.Volume = cue.BaseVolume * volume);

    public void SetSoundVolume(float volume) => Array.ForEach(Effects, cue => cue.Source.Volume = cue.BaseVolume * volume);

    public void PlayMenuMusic()
    {
        if (!menuMusic.Source.IsPlaying)
        {
            menuMusic.PlayNext();
        }
    }

    public void PlayGamePlayMusic()
    {
        if (!menuMusic.Source.IsPlaying)
        {
            gamePlayMusicAudioClips.PlayNext();
        }
    }

    public void StopMenuMusic() => menuMusic.Source.Stop();

    public void StopGamePlayMusic() => gamePlayMusicAudioClips.Source.Stop();

    public void StopHornSound() => policeSound.Source.Stop();

    public void PlayButtonSound() => buttonSound.PlayNext();

    public void PlayCollisionSound() => collisionSound.PlayNext();

    public void PlayCrashLandingSound() => crashLandingSound.PlayNext();

    public void PlayCrashSound() => crashSound.PlayNext();

    public void PlayDoubleHornSound() => doubleHornSound.PlayNext();

    public void PlayCoinSound() => coinSound.PlayNext();

    public void PlayCoin2Sound() => coin2Sound.PlayNext();

    public void PlayWheelSpinSound() => wheelSpinSound.PlayNext();

    public void PlayOvertakeSound() => overtakeSounds.PlayNext();

    public void PlaySharpTurnSound()
    {
        if (!sharpTurnSounds.Source.IsPlaying)
        {
            sharpTurnSounds.PlayNext();
        }
    }

    public void PlayBrakeSound() => sharpTurnSounds.Play(1);

    public void PlayNitro(float time) => nitroSounds.Play(time >= 3 ? 1 : 0);

    /// <summary>The siren on the daily race's police bike, and silence otherwise.</summary>
    public void PlayHornSound()
    {
        StopHornSound();
        if (Global.isDailyRace && (DailyQuestsManager.Mission is not { } mission || mission.carIndex + 1 == TSV.Instance.GetCarCount()))
        {
            policeSound.PlayNext();
        }
    }

    public float GetCoinSoundLength() => coinSound.Clips[0].Length;

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        foreach (var cue in Music.Concat(Effects))
        {
            Owner.Add(cue.Source).Loop = cue == policeSound || Music.Contains(cue);
            Array.ForEach(cue.Clips, clip => clip.Preload());
        }

        gamePlayMusicAudioClips.Position = Dice.Cosmetic.Range(0, gamePlayMusicAudioClips.Clips.Length);
        SetMusicVolume(Preferences.GetFloat(Global.SavedKeyNames.musicValue, DefaultVolume));
        SetSoundVolume(SavedSoundVolume);
    }

    /// <summary>A sound: its loudness and the clips that take turns at it.</summary>
    public sealed record Cue(float BaseVolume, params AudioClip[] Clips)
    {
        public AudioSource Source { get; } = new();

        public int Position { get; set; }

        public void PlayNext() => Play(Position++ % Clips.Length);

        public void Play(int clip)
        {
            (Source.Clip, Source.Pitch) = (Clips[clip], Source.Loop ? 1 : 1 + Dice.Cosmetic.Range(-PitchSpread, PitchSpread));
            Source.Play();
        }
    }
}
