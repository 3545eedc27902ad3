namespace Ziriv.Engine;

/// <summary>
/// Plays one clip at a time, and holds triggers, flags and floats for a <see cref="Driver"/> that poses things from them.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];

    public List<AnimationClip> Clips { get; init; } = [];

    /// <summary>Starts the first clip whenever the animator is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Called every step with the time that passed, after the clip has posed.</summary>
    public Action<Animator, float>? Driver { get; set; }

    public bool InRealTime { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that plays or played last.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the named clip, or the first, from its start (from its end at a negative speed).</summary>
    public void Play(string? name = null)
    {
        var clip = Named(name);
        Seek(Speed < 0 ? clip.Length : 0, clip.Name);
        IsPlaying = true;
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Poses a clip at a time, without starting or stopping it.</summary>
    public void Seek(float seconds, string? name = null)
    {
        Clip = name is null && Clip is not null ? Clip : Named(name);
        ClipTime = Maths.Clamp(seconds, 0, Clip.Length);
        Clip.Pose(ClipTime);
    }

    /// <summary>Plays the clip of that name if there is one; otherwise the trigger waits for the driver.</summary>
    public void SetTrigger(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                Play(name);
                return;
            }
        }

        triggers.Add(name);
    }

    /// <summary>Whether the trigger was set; clears it.</summary>
    public bool TakeTrigger(string name) => triggers.Remove(name);

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnUpdate()
    {
        var delta = (InRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (IsPlaying && Clip is { } clip)
        {
            var time = ClipTime + delta;
            IsPlaying = clip.Loops || (Speed < 0 ? time > 0 : time < clip.Length);
            Seek(clip.Loops ? Maths.Repeat(time, clip.Length) : time);
        }

        Driver?.Invoke(this, delta);
    }

    private AnimationClip Named(string? name) =>
        Clips.Find(clip => name is null || clip.Name == name) ?? throw new KeyNotFoundException($"{Owner} has no clip \"{name}\".");
}
