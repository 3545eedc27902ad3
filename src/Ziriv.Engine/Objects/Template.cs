namespace Ziriv.Engine;

/// <summary>A recipe for an object: built inactive, wired, and only then woken.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Makes an instance at its parent's origin.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Wake(Build(parent));

    /// <summary>Makes an instance that already has its world pose when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var instance = Build(parent);
        instance.Position = position;
        instance.Rotation = rotation ?? instance.Rotation;
        return Wake(instance);
    }

    /// <summary>Makes an instance and leaves it inactive.</summary>
    public SceneObject Build(SceneObject? parent = null)
    {
        var instance = new SceneObject(Name, parent, active: false);
        build(instance);
        instance.World.Setup.Inspect?.Invoke(instance);
        return instance;
    }

    private static SceneObject Wake(SceneObject instance)
    {
        instance.SetActive(true);
        return instance;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build) where T : class
{
    public T Spawn(SceneObject? parent = null) => Instantiate(parent).Require<T>();

    public T Spawn(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        Instantiate(position, rotation, parent).Require<T>();
}
