namespace Orbix.Shared;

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
