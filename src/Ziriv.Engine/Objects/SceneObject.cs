namespace Ziriv.Engine;

/// <summary>A node of the scene tree: a name, a pose, and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Layer? ownLayer;
    private string tag = "";

    /// <summary>Makes an object at its parent's origin. Components added to an active object wake at once.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        World = World.Current;
        ActiveSelf = active;
        Attach(parent);
        IsActive = active && (parent?.IsActive ?? !World.Stage.IsBuilding);
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The parent's layer, until the object is given one of its own.</summary>
    public Layer Layer
    {
        get => EffectiveLayer;
        set
        {
            ownLayer = value;
            InheritLayer();
        }
    }

    public string Tag
    {
        get => tag;
        set
        {
            World.Stage.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>The place among the siblings; of two things at the same depth, the later is drawn over the earlier.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal World World { get; }

    internal bool IsPersistent { get; private set; }

    private Layer EffectiveLayer { get; set; } = Layer.Default;

    private List<SceneObject> Siblings => Parent?.children ?? World.Stage.Roots;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Attach(parent);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : Maths.DivideOr(scale, parent.Scale, LocalScale);
        }

        RefreshActivity();
    }

    /// <summary>Lets this object's root, with everything under it, outlive the scene.</summary>
    public void KeepAcrossScenes() => Root.IsPersistent = true;

    /// <summary>Destroys the object and its children at the end of the step.</summary>
    public void Destroy() => World.Stage.Doom(this);

    public void Destroy(float afterSeconds) => World.Scheduler.Schedule(this, Destroy, afterSeconds, repeat: null);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Flags the whole branch before telling any component, so that callbacks see a settled tree.</summary>
    internal void RefreshActivity()
    {
        if (SettleActivity())
        {
            NotifyActivity();
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        IsDestroyed = true;
        World.Stage.Retag(this, tag, "");
        if (Parent is not { IsDestroyed: true })
        {
            Siblings.Remove(this);
        }
    }

    private bool SettleActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? !World.Stage.IsBuilding);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in children)
        {
            child.SettleActivity();
        }

        return true;
    }

    private void NotifyActivity()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].RefreshActivity();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.ActiveSelf)
            {
                child.NotifyActivity();
            }

            // A callback may have moved the child elsewhere; its successor then stands in its place.
            if (i >= children.Count || children[i] != child)
            {
                i--;
            }
        }
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        InheritLayer();
    }

    private void InheritLayer()
    {
        EffectiveLayer = ownLayer ?? Parent?.Layer ?? Layer.Default;
        foreach (var child in children)
        {
            child.InheritLayer();
        }
    }
}
