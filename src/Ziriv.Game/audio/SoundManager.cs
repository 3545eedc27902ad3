/*
 * Builds one audio source per sound in OnCreate and keeps them across scenes, reached through
 * instance. Most sounds go through the private Play, which swaps the clip if asked, sets the pitch
 * and starts the source. Volumes go through Music and Effects, which pair each source with its own
 * base volume for the two setters. OnCreate must have run before anything is played, and the menu
 * music must be stopped before a race track will start.
 */
namespace Ziriv.Game.Audio;

/// <summary>Plays the music and the effects, each on a source of its own, at the player's two volumes.</summary>
public sealed class SoundManager : Behaviour
{
    private const float DefaultVolume = 0.5f;
    /// <summary>
    /// Half the width of the random pitch band: effects play between about 0.95 and 1.05 of their
    /// normal pitch.
    /// </summary>
    private const float PitchSpread = 0.05f;

    public AudioClip menuMusic = null!;
    public AudioClip buttonSound = null!;

    /// <summary>What the horn's source holds until a daily race on the police bike sets the siren on it.</summary>
    public AudioClip hornSound = null!;
    public AudioClip collisionSound = null!;
    public AudioClip crashSound = null!;
    public AudioClip doubleHornSound = null!;
    public AudioClip policeSound = null!;
    public AudioClip coinSound = null!;
    public AudioClip coin2Sound = null!;
    public AudioClip wheelSpinSound = null!;
    public AudioClip crashLandingSound = null!;
    public AudioClip nitro3s = null!;
    public AudioClip nitro2s = null!;
    public AudioClip[] gamePlayMusicAudioClips = [];
    public AudioClip[] overtakeSounds = [];

    /// <summary>The second clip is also the brake's squeal.</summary>
    public AudioClip[] sharpTurnSounds = [];

    /// <summary>
    /// These base volumes are multiplied by the player's volume: a base of 0.8 at a player's volume
    /// of 0.5 sets the source to 0.4.
    /// </summary>
    public float menuVolume;
    public float gamePlayVolume;
    public float buttonVolume;
    public float hornVolume;
    public float collisionVolume;
    public float crashVolume;
    public float doubleHornVolume;
    public float overtakeVolume;
    public float sharpTurnVolume;
    public float coinVolume;
    public float coin2Volume;
    public float wheelSpinVolume;
    public float crashLandingVolume;
    public float nitroVolume;

    /// <summary>Applies the volumes again at every step, while they are being tuned.</summary>
    public bool changeValues;

    public AudioSource menuMusicSource { get; private set; } = null!;
    public AudioSource buttonSoundSource { get; private set; } = null!;
    public AudioSource hornAudioSource { get; private set; } = null!;
    public AudioSource collisionAudioSource { get; private set; } = null!;
    public AudioSource crashAudioSource { get; private set; } = null!;
    public AudioSource doubleHornAudioSource { get; private set; } = null!;
    public AudioSource overtakeAudioSource { get; private set; } = null!;
    public AudioSource sharpTurnAudioSource { get; private set; } = null!;
    public AudioSource coinAudioSource { get; private set; } = null!;
    public AudioSource coin2AudioSource { get; private set; } = null!;
    public AudioSource gameMusicSource { get; private set; } = null!;
    public AudioSource wheelSpinSource { get; private set; } = null!;
    public AudioSource crashLandingSource { get; private set; } = null!;
    public AudioSource nitroSource { get; private set; } = null!;

    /// <summary>
    /// The player's volumes as last applied. OnCreate fills them from the preferences; the setters
    /// change them without saving.
    /// </summary>
    public float musicVolume;
    public float soundVolume;
    /// <summary>
    /// Grows without wrapping, and the remainder picks the clip. The music uses its index before
    /// raising it, so OnCreate must replace this -1, which would fall outside the array. The two
    /// indexes below are raised first, so their -1 leads to clip 0.
    /// </summary>
    public int gamePlayMusicIndex = -1;
    public int overtakeSoundIndex = -1;
    public int sharpTurnSoundIndex = -1;

    public static SoundManager instance { get; private set; } = null!;

    /// <summary>
    /// Reads the stored setting, not the live soundVolume, and needs no instance.
    /// </summary>
    public static float SavedSoundVolume => Preferences.GetFloat(Global.SavedKeyNames.soundValue, DefaultVolume);

    /// <summary>
    /// Built anew at each read, so that it carries the current base volumes; a stored array would
    /// hold old figures and defeat changeValues.
    /// </summary>
    private (AudioSource Source, float Volume)[] Music => [(menuMusicSource, menuVolume), (gameMusicSource, gamePlayVolume)];

    /// <summary>
    /// A source missing from this list would not follow the player's effects volume.
    /// </summary>
    private (AudioSource Source, float Volume)[] Effects =>
    [
        (buttonSoundSource, buttonVolume), (hornAudioSource, hornVolume), (collisionAudioSource, collisionVolume),
        (crashAudioSource, crashVolume), (doubleHornAudioSource, doubleHornVolume), (overtakeAudioSource, overtakeVolume),
        (sharpTurnAudioSource, sharpTurnVolume), (coinAudioSource, coinVolume), (coin2AudioSource, coin2Volume),
        (wheelSpinSource, wheelSpinVolume), (crashLandingSource, crashLandingVolume), (nitroSource, nitroVolume),
    ];

    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        Array.ForEach(Music, sound => sound.Source.Volume = sound.Volume * volume);
    }

    public void SetSoundVolume(float volume)
    {
        soundVolume = volume;
        Array.ForEach(Effects, sound => sound.Source.Volume = sound.Volume * volume);
    }

    public void PlayMenuMusic()
    {
        // A repeated call leaves the running track alone instead of starting it over.
        if (!menuMusicSource.IsPlaying)
        {
            menuMusicSource.Play();
        }
    }

    /// <summary>The first race of a launch plays a random track, and later ones step through the list.</summary>
    public void PlayGamePlayMusic()
    {
        // While the menu music plays, nothing starts and the index stays put. With three tracks
        // and an index of 2, this race plays track 2 and the next one plays 3 % 3 = 0.
        if (!menuMusicSource.IsPlaying)
        {
            Play(gameMusicSource, gamePlayMusicAudioClips[gamePlayMusicIndex++ % gamePlayMusicAudioClips.Length]);
        }
    }

    public void StopMenuMusic() => menuMusicSource.Stop();

    public void StopGamePlayMusic() => gameMusicSource.Stop();

    public void StopHornSound() => hornAudioSource.Stop();

    public void PlayButtonSound() => Play(buttonSoundSource);

    public void PlayCollisionSound() => Play(collisionAudioSource);

    public void PlayCrashLandingSound() => Play(crashLandingSource);

    public void PlayCrashSound() => Play(crashAudioSource);

    public void PlayDoubleHornSound() => Play(doubleHornAudioSource);

    public void PlayCoinSound() => Play(coinAudioSource);

    public void PlayCoin2Sound() => Play(coin2AudioSource);

    public void PlayWheelSpinSound() => Play(wheelSpinSource);

    /// <summary>
    /// Steps through the clips in order and returns to the first after the last. Overtakes share
    /// one source, so a quick second one cuts off the first.
    /// </summary>
    public void PlayOvertakeSound() => Play(overtakeAudioSource, overtakeSounds[++overtakeSoundIndex % overtakeSounds.Length]);

    /// <summary>A skid plays one clip to its end before the next.</summary>
    public void PlaySharpTurnSound()
    {
        if (!sharpTurnAudioSource.IsPlaying)
        {
            Play(sharpTurnAudioSource, sharpTurnSounds[++sharpTurnSoundIndex % sharpTurnSounds.Length]);
        }
    }

    /// <summary>
    /// Doesn't ask whether the source is busy, so it cuts a skid short, and a skid requested during
    /// the squeal is dropped. Needs at least two clips in the array.
    /// </summary>
    public void PlayBrakeSound() => Play(sharpTurnAudioSource, sharpTurnSounds[1]);

    /// <summary>
    /// A time of exactly 3 takes nitro3s; 2.9 takes nitro2s.
    /// </summary>
    public void PlayNitro(float time) => Play(nitroSource, time >= 3 ? nitro3s : nitro2s);

    /// <summary>
    /// The siren on the daily race's police bike, or in any daily race while its update is switched off, unless the
    /// player has switched the horn off in the pause; silence otherwise.
    /// </summary>
    public void PlayHornSound()
    {
        // With nothing saved, the horn counts as on. The police bike is the table's last: carIndex
        // counts from 0, so of 12 bikes only index 11 passes. Without mission info the sum is
        // null, which equals no count, so the siren then sounds only if dailyUpdate is off.
        if (Global.isDailyRace && Preferences.GetInt(Global.SavedKeyNames.horn, 1) != 0 && (!RemoteConfig.killswitch.dailyUpdate || DailyQuestsManager.currentDailyQuestMissionInfo?.carIndex + 1 == TSV.Instance.GetCarCount()))
        {
            Play(hornAudioSource, policeSound);
        }
        else
        {
            // The horn's source loops, so a siren already running would go on until stopped.
            StopHornSound();
        }
    }

    public float GetCoinSoundLength() => coinSound.Length;

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
        (musicVolume, soundVolume) = (Preferences.GetFloat(Global.SavedKeyNames.musicValue, DefaultVolume), SavedSoundVolume);
        // The sources must exist before the two volume calls at the end, which write to them. The
        // reads of element 0 below also need the music, overtake and sharp-turn arrays to hold at
        // least one clip.
        menuMusicSource = Source(menuMusic, loops: true);
        buttonSoundSource = Source(buttonSound);
        hornAudioSource = Source(hornSound, loops: true);
        collisionAudioSource = Source(collisionSound);
        crashAudioSource = Source(crashSound);
        doubleHornAudioSource = Source(doubleHornSound);
        overtakeAudioSource = Source(overtakeSounds[0]);
        sharpTurnAudioSource = Source(sharpTurnSounds[0]);
        coinAudioSource = Source(coinSound);
        coin2AudioSource = Source(coin2Sound);
        gameMusicSource = Source(gamePlayMusicAudioClips[0], loops: true);
        wheelSpinSource = Source(wheelSpinSound);
        crashLandingSource = Source(crashLandingSound);
        nitroSource = Source(nitro3s);
        // Source preloads only the clip it starts with; this covers the ones that Play swaps in
        // later.
        foreach (var clip in (AudioClip[])[policeSound, nitro2s, .. gamePlayMusicAudioClips, .. overtakeSounds, .. sharpTurnSounds])
        {
            clip.Preload();
        }

        gamePlayMusicIndex = Dice.Cosmetic.Range(0, gamePlayMusicAudioClips.Length);
        SetMusicVolume(musicVolume);
        SetSoundVolume(soundVolume);
    }

    protected override void OnUpdate()
    {
        if (changeValues)
        {
            SetMusicVolume(musicVolume);
            SetSoundVolume(soundVolume);
        }
    }

    /// <summary>Plays a clip from its start; effects vary a little in pitch, so that repeats don't drone.</summary>
    private static void Play(AudioSource source, AudioClip? clip = null)
    {
        (source.Clip, source.Pitch) = (clip ?? source.Clip, source.Loop ? 1 : 1 + Dice.Cosmetic.Range(-PitchSpread, PitchSpread));
        // Without a clip argument the source replays what it holds, which may be an earlier swap.
        // Looping sources keep a pitch of 1.
        source.Play();
    }

    private AudioSource Source(AudioClip clip, bool loops = false)
    {
        clip.Preload();
        var source = Owner.Add(new AudioSource { Clip = clip, Loop = loops });
        return source;
    }
}
