namespace Ziriv.Game.Menus;

/// <summary>
/// Stands on every window that dims the screen. It knows which windows are on show, so that whatever opens by itself
/// can wait its turn and the guide never points past one; and a window takes no touch in its first moments, so that a
/// second tap meant for what it replaced cannot press what now lies in the same place.
/// </summary>
public sealed class WindowGuard : Behaviour
{
    /// <summary>How long a window, once shown, lets every touch fall on its shield, in real seconds.</summary>
    public const float Settle = 0.3f;

    /// <summary>How long the screen stays clear of windows before another opens by itself, in real seconds.</summary>
    public const float Breather = 0.8f;

    private static readonly List<WindowGuard> Shown = [];

    private static float lastClosedAt = float.NegativeInfinity;

    /// <summary>A box before the whole window and the screen, up while it settles.</summary>
    public SceneObject shield = null!;

    private float openedAt;

    /// <summary>The nearest window on show, if any.</summary>
    public static SceneObject? Topmost => Shown.Where(window => window.IsAlive()).MinBy(window => window.Owner.Z)?.Owner;

    public static bool AnyShown => Topmost is not null;

    /// <summary>No window is on show and the last one closed a breather ago: what opens by itself may open now, not straight after another.</summary>
    public static bool IsQuiet => !AnyShown && ClosedAgo >= Breather;

    /// <summary>Real seconds since a window last closed.</summary>
    public static float ClosedAgo => Time.RealNow - lastClosedAt;

    /// <summary>Whether the control can be led to: no window is on show, or it lies in the nearest one.</summary>
    public static bool Leaves(SceneObject control) => Topmost is not { } top || IsWithin(control, top);

    /// <summary>Whether the window is still settling and takes no touch.</summary>
    public bool Settling => shield.ActiveSelf;

    protected override void OnEnable()
    {
        Shown.Add(this);
        openedAt = Time.RealNow;
        shield.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (shield.ActiveSelf && Time.RealNow - openedAt >= Settle)
        {
            shield.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        // A window that wakes with its scene and hides at once has not been on show.
        if (Shown.Remove(this) && Time.RealNow > openedAt)
        {
            lastClosedAt = Time.RealNow;
        }
    }

    private static bool IsWithin(SceneObject item, SceneObject holder) => item == holder || (item.Parent is { } up && IsWithin(up, holder));
}
