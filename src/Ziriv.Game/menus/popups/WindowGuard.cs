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

    private static readonly List<WindowGuard> Shown = [];

    /// <summary>A box before the whole window and the screen, up while it settles.</summary>
    public SceneObject shield = null!;

    private float openedAt;

    /// <summary>The nearest window on show, if any.</summary>
    public static SceneObject? Topmost => Shown.Where(window => window.IsAlive()).MinBy(window => window.Owner.Z)?.Owner;

    public static bool AnyShown => Topmost is not null;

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

    protected override void OnDisable() => Shown.Remove(this);

    private static bool IsWithin(SceneObject item, SceneObject holder) => item == holder || (item.Parent is { } up && IsWithin(up, holder));
}
