namespace Ziriv.Engine;

/// <summary>A part of a scene object. A destroyed component keeps its fields; see <see cref="Liveness"/>.</summary>
public abstract class Component : IMortal
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner is not null)
            {
                RefreshActivity();
            }
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Destroys this component alone, at the end of the step.</summary>
    public void RemoveComponent() => Owner.World.Stage.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        RefreshActivity();
    }

    internal virtual void RefreshActivity()
    {
        var live = enabled && Owner.IsActive && !IsDestroyed;
        if (live != IsLive)
        {
            IsLive = live;
            LivenessChanged();
        }
    }

    internal void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            Dying();
            IsDestroyed = true;
        }
    }

    private protected virtual void LivenessChanged()
    {
    }

    private protected virtual void Dying()
    {
    }
}
