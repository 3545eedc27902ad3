namespace Ziriv.Engine;

/// <summary>Templates, sprites and other assets by path.</summary>
public static class Resources
{
    /// <summary>The resource, or null when the path names nothing of that type.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Setup.Content.Resource(path) as T;

    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\" among the resources.");
}
