/*
 * Static calls forward to the instance created last and do nothing before one exists, so the bike
 * needs no reference to it.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Plays the engine's note, which follows the revolutions.</summary>
public sealed class EngineSoundController : Behaviour
{
    public AudioSource source = null!;
    /// <summary>
    /// Invoked without a null check, so this and setLoad must be assigned before StartEngine
    /// reaches an instance.
    /// </summary>
    public Action<float> setRevolutions = null!;
    public Action<float> setLoad = null!;

    public static EngineSoundController? instance { get; private set; }

    public static void StartEngine(float RPM)
    {
        SetRPM(RPM);
        SetLoad(0.1f);
        ResumeEngine();
    }

    public static void StopEngine() => instance.OrNull()?.source.Stop();

    public static void ResumeEngine()
    {
        // A source already playing is left alone, so StartEngine then changes only revolutions and
        // load.
        if (instance.OrNull()?.source is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    public static void SetRPM(float RPM) => instance?.setRevolutions(RPM);

    public static void SetLoad(float loadValue) => instance?.setLoad(loadValue);

    public static void SetVolume(float soundVolume) => instance?.source.Volume = soundVolume;

    protected override void OnCreate() => instance = this;
}
