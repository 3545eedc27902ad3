namespace Orbix.Shared;

public enum EManagerState
{
    none = 0,
    running = 1,
    finished = 2,
    finishedWithError = 3,
}

/// <summary>A piece of work that a scene can start by itself on its first step.</summary>
public abstract class ManagerBase : Behaviour
{
    public bool automaticStart;

    public EManagerState state { get; protected set; } = EManagerState.none;

    public bool ChangeState(EManagerState nextState)
    {
        state = nextState;
        return true;
    }
}
