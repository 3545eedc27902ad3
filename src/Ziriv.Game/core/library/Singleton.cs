namespace Orbix;

/// <summary>A component of which one lives for the whole run: the first stays, a second destroys itself.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    private static T? instance;
    private static bool isAppQuitting;

    /// <summary>Found or made on first use. Null once it has been destroyed, which only code run at shutdown can see.</summary>
    public static T Instance => isAppQuitting ? null! : instance ??= Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
            isAppQuitting = true;
        }
    }
}
