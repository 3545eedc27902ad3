namespace Ziriv.Engine;

/// <summary>Plays a clip or a stream, in real time. Deactivating its object stops it.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endsAt;
    private double? pausedAt;

    public AudioClip? Clip { get; set; }

    /// <summary>Played in place of the clip, without end.</summary>
    public IAudioStream? Stream { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>Follows the steps and not the device, so the rules see the same with and without one.</summary>
    public bool IsPlaying => voice is not null && pausedAt is null && (Loop || Stream is not null || Now < endsAt);

    internal bool IsPaused => pausedAt is not null;

    private double Now => Owner.World.Timeline.Real;

    public void Play()
    {
        Stop();
        if (IsLive && (Clip is not null || Stream is not null))
        {
            endsAt = Now + (Clip?.Length ?? 0) / Pitch;
            voice = Owner.World.Mixer.Start(new Voice(this, Clip, Stream, 1, canLoop: true));
        }
    }

    /// <summary>Plays a clip once over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsLive)
        {
            Owner.World.Mixer.Start(new Voice(this, clip, null, volume, canLoop: false));
        }
    }

    public void Stop()
    {
        voice?.Release();
        (voice, pausedAt) = (null, null);
    }

    public void Pause() => pausedAt ??= Now;

    public void Resume() => (endsAt, pausedAt) = (endsAt + Now - (pausedAt ?? Now), null);

    private protected override void LivenessChanged() => Stop();
}
