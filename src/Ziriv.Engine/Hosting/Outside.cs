namespace Ziriv.Engine;

/// <summary>The outside services of the running world. One that is disposable is disposed on quitting.</summary>
public static class Outside
{
    public static T Get<T>() where T : class
    {
        var world = World.Current;
        if (!world.Services.TryGetValue(typeof(T), out var service))
        {
            world.Services[typeof(T)] = service = world.Setup.Services(typeof(T))
                ?? throw new InvalidOperationException($"No service provides {typeof(T).Name}.");
        }

        return (T)service;
    }

    /// <summary>Puts another service in the place of the shipped one.</summary>
    public static void Replace<T>(T service) where T : class => World.Current.Services[typeof(T)] = service;
}
