namespace Ziriv.Workbench;

public sealed partial class Player
{
    private static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Whether an object of that name is shown, covered or not.</summary>
    public bool Sees(string name) => FindAll(name).Any();

    public bool CanTap(string name) => FindAll(name).Any(control => PointToTouch(control) is not null);

    public Player WaitFor(string name, float seconds = Patience) => WaitUntil(() => Sees(name), seconds, $"\"{name}\"");

    public SceneObject Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"\"{name}\" is not on screen.");

    /// <summary>The shown objects of a name, which may follow those of ancestors: "BuyPopup/Confirm".</summary>
    public IEnumerable<SceneObject> FindAll(string name)
    {
        var path = name.Split('/');
        return Shown().Where(member => member.Name == path[^1] && IsBelow(member.Parent, path.AsSpan(..^1)));
    }

    /// <summary>The texts on and below an object, joined by blanks.</summary>
    public string TextOf(string name) =>
        string.Join(' ', Find(name).GetAllInChildren<TextLabel>().Select(label => label.Text).Where(text => !string.IsNullOrEmpty(text)));

    public IEnumerable<TextLabel> Labels() =>
        Shown().Select(member => member.Get<TextLabel>()).OfType<TextLabel>().Where(label => label is { IsLive: true, Alpha: > 0, Text.Length: > 0 });

    /// <summary>Every box of the interface that a finger could land on now.</summary>
    public IEnumerable<SceneObject> Reachable() => Shown().Where(member => member.Layer == Layer.Interface && PointToTouch(member) is not null);

    /// <summary>The middle of a control on the screen, unless it is off the screen or something else lies over it.</summary>
    public static Vector2? PointToTouch(SceneObject control) =>
        MiddleOf(control) is { } point && WholeScreen.Contains(point) && TopAt(point, control.Layer) == control ? point : null;

    private static string CoverOf(SceneObject control) =>
        MiddleOf(control) is { } point && WholeScreen.Contains(point) ? $"{TopAt(point, control.Layer)}" : "no box on the screen";

    private static Vector2? MiddleOf(SceneObject control) => control.Get<BoxCollider>() is { IsLive: true } box
        ? Camera.Showing(control.Layer)?.WorldToScreen(box.Bounds.Center).AsVector2()
        : null;

    private static SceneObject? TopAt(Vector2 point, Layer layer) =>
        Physics.Raycast(Camera.Showing(layer)!.ScreenToRay(point), out var hit, float.MaxValue, layer) ? hit.Owner : null;

    private static bool IsBelow(SceneObject? member, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (member is not null && IsBelow(member.Parent, member.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private IEnumerable<SceneObject> Shown()
    {
        World.Current = World;
        return Scenes.Roots.Where(root => root.IsActive).SelectMany(root => root.Branch());
    }
}
