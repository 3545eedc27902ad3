namespace Orbix;

/// <summary>A data asset of which there is one: the first that was loaded, or else an empty one.</summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>, new()
{
    private static T? instance;

    protected SingletonAsset() => instance ??= (T)this;

    public static T Instance => instance ?? new T();
}
