namespace Ziriv.Game.Menus;

/// <summary>A window of the menu. The one drawn over the others takes the back key.</summary>
public class MenuWindow : Behaviour
{
    private static readonly List<MenuWindow> Open = [];

    /// <summary>The open window drawn over all the others, whatever opened it.</summary>
    public static MenuWindow? Top => Open.Aggregate((MenuWindow?)null, (top, window) => top is null || IsDrawnOver(window.Owner, top.Owner) ? window : top);

    /// <summary>Every window now open, the first opened first.</summary>
    public static IReadOnlyList<MenuWindow> Shown => Open;

    /// <summary>
    /// Whether one layer of the interface is drawn over another: the nearer of the two, and of two at one depth the
    /// one drawn later. A layer stands where its widest box does, the backing that dims what lies behind it.
    /// </summary>
    public static bool IsDrawnOver(SceneObject layer, SceneObject other)
    {
        var (depth, otherDepth) = (DepthOf(layer), DepthOf(other));
        return depth != otherDepth ? depth < otherDepth : IsDrawnAfter(layer, other);
    }

    private static float DepthOf(SceneObject layer) =>
        layer.GetAllInChildren<BoxCollider>().Where(box => box.IsLive).MaxBy(box => box.Size.X * box.Size.Y) is { } backing ? backing.Owner.Z : layer.Z;

    /// <summary>Whether an object comes after another in the order the tree is drawn: its roots in turn, each parent before its children.</summary>
    private static bool IsDrawnAfter(SceneObject one, SceneObject other)
    {
        var (path, otherPath) = (PathOf(one), PathOf(other));
        for (var i = 0; i < Math.Min(path.Count, otherPath.Count); i++)
        {
            if (path[i] != otherPath[i])
            {
                return path[i] > otherPath[i];
            }
        }

        return path.Count > otherPath.Count;
    }

    private static List<int> PathOf(SceneObject member)
    {
        var path = new List<int>();
        for (var at = member; at is not null; at = at.Parent)
        {
            path.Insert(0, at.SiblingIndex);
        }

        return path;
    }

    public void Show() => Owner.SetActive(true);

    public virtual void Dismiss() => Owner.SetActive(false);

    /// <summary>The window stands a moment after its claim while its prize's coins set out, and takes nothing more.</summary>
    protected bool IsClosing => Owner.Get<WindowGuard>() is { Closing: true };

    /// <summary>Closes once the coins of the prize just paid have set out from the window, or at once where no guard stands.</summary>
    protected void CloseAfterCoins(Action close)
    {
        if (Owner.Get<WindowGuard>() is { } guard)
        {
            guard.CloseAfterCoins(close);
        }
        else
        {
            close();
        }
    }

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable()
    {
        Open.Remove(this);
        MenuController.Instance?.WhenClosed(Owner);
    }
}
