namespace Ziriv.Engine;

/// <summary>A change of scene under way.</summary>
public sealed class SceneLoad(string sceneName) : Wait
{
    private const float Ready = 0.9f;

    public event Action? Completed;

    public string SceneName { get; } = sceneName;

    /// <summary>While false, the load stops short at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal override bool IsOver => IsDone;

    /// <summary>Takes one step longer than it must, so that a loading card is drawn before the building begins.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= Ready;
        Progress = Ready;
        return wasReady && AllowActivation;
    }

    internal void Finish()
    {
        (Progress, IsDone) = (1, true);
        Log.Guard(Completed);
    }
}
