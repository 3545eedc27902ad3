namespace Ziriv.Engine;

public sealed partial class SceneObject
{
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already wired, which matters when it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && (IsDestroyed || !component.IsDestroyed))
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of this object and of those below it, in tree order.</summary>
    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Branch(includeInactive).SelectMany(member => member.components).Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>This object, then those below it.</summary>
    public IEnumerable<SceneObject> Branch(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || next.children[i].ActiveSelf)
                {
                    pending.Push(next.children[i]);
                }
            }
        }
    }

    /// <summary>A child by name, or a descendant by a path such as "BG/Icon"; inactive ones count.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?.children.Find(child => child.Name == name));

    internal void Forget(Component component) => components.Remove(component);
}
