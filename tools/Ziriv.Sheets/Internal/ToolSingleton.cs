namespace Orbix.GoogleDriveAccess.Internal;

/// <summary>The tool's managers: one hidden object each, made on first use and kept across scenes.</summary>
public abstract class ToolSingleton<T> : Behaviour where T : ToolSingleton<T>, new()
{
    private static T? instance;
    private static bool applicationIsQuitting;

    /// <summary>The live instance, made when there is none; none once an instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (!HasInstance() && !applicationIsQuitting)
            {
                Create();
            }

            return HasInstance() ? instance : null;
        }
    }

    public static bool HasInstance() => instance.IsAlive();

    public static void Create()
    {
        if (HasInstance())
        {
            return;
        }

        ConnectInstanceIfExists();
        if (!HasInstance())
        {
            var holder = new SceneObject(GetObjectName());
            holder.KeepAcrossScenes();
            instance = holder.Add<T>();
            instance.Init();
        }
    }

    public static string GetName() => typeof(T).Name;

    public static string GetObjectName() => "." + GetName();

    public static string GetTag() => $"[{GetName()}] ";

    public static void SetParent(SceneObject parent)
    {
        if (HasInstance())
        {
            instance!.Owner.SetParent(parent);
        }
    }

    /// <summary>The creation hook.</summary>
    protected virtual void Init()
    {
    }

    protected virtual void OnDestroyInternal() => applicationIsQuitting = true;

    protected override void OnDestroy() => OnDestroyInternal();

    private static void ConnectInstanceIfExists()
    {
        if (Scenes.FindByName(GetObjectName())?.Get<T>() is { } found)
        {
            instance = found;
        }
    }
}
