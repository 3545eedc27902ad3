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

    /// <summary>
    /// How long a window that pays as it closes stands after the claim, in real seconds, while its prize's coins burst
    /// out of it, and how long it then takes to fade; it is gone before they set off for the balances.
    /// </summary>
    public const float Stand = 0.3f, Fade = 0.25f;

    private static readonly List<WindowGuard> Shown = [];

    private static float lastClosedAt = float.NegativeInfinity;

    /// <summary>A box before the whole window and the screen, up while it settles.</summary>
    public SceneObject shield = null!;

    private float openedAt;

    /// <summary>The window stands after its claim, taking no touch, and closes when it has faded.</summary>
    public bool Closing { get; private set; }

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

    /// <summary>
    /// Closes the window a moment later: it stands, taking no touch, while the coins of the prize it paid set out from
    /// what the player saw in it, and fades; then <paramref name="close"/> does all that closing does. A second call
    /// while it closes does nothing.
    /// </summary>
    public void CloseAfterCoins(Action close)
    {
        if (Closing)
        {
            return;
        }

        Closing = true;
        shield.SetActive(true);
        var group = Owner.Get<GraphicGroup>() ?? Owner.Add<GraphicGroup>();
        Owner.TweenValue(1, 0, Fade, alpha => group.Alpha = alpha).Delayed(Stand).InRealTime().OnComplete(() =>
        {
            Closing = false;
            close();
            // Opened again at once, as a case stacked behind it is, the window shows whole.
            group.Alpha = 1;
        });
    }

    protected override void OnEnable()
    {
        Closing = false;
        Shown.Add(this);
        openedAt = Time.RealNow;
        shield.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (shield.ActiveSelf && !Closing && Time.RealNow - openedAt >= Settle)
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
