namespace Ziriv.Game.Menus;

/// <summary>Dims and blocks the screen but for one control, and points at that with a hand and a line of text.</summary>
public sealed class Spotlight : Behaviour
{
    private const float Margin = 14;
    private const float Far = 3000;

    /// <summary>Four unit squares that take touches.</summary>
    public SceneObject[] shades = [];
    public SceneObject hand = null!;
    public SceneObject note = null!;
    public LocalizedLabel text = null!;

    public SceneObject? Target { get; private set; }

    /// <summary>Without a control that is on screen it goes away.</summary>
    public void Point(SceneObject? target, string? textId)
    {
        Target = target is { IsActive: true } ? target : null;
        Owner.SetActive(Target is not null);
        if (Target?.Require<BoxCollider>().Bounds is not { } box)
        {
            return;
        }

        Leave(box.Min.AsVector2() - new Vector2(Margin), box.Max.AsVector2() + new Vector2(Margin));
        var side = box.Center.Y > -200 ? -1 : 1; // Below where there is room, clear of the text that a button answers.
        var edge = box.Center.Y + side * box.Extents.Y;
        hand.At(box.Center.X, edge + side * (70 + 14 * MathF.Sin(6 * Time.RealNow))).LocalScale = new Vector3(1, side, 1);
        note.At(Maths.Clamp(box.Center.X, -520, 520), edge + side * 220);
        text.Refresh(textId!);
    }

    /// <summary>Covers the whole screen, with nothing to point at yet.</summary>
    public void Block()
    {
        Target = null;
        Owner.SetActive(true);
        Leave(new Vector2(Far - 2), new Vector2(Far - 1));
    }

    protected override void OnUpdate()
    {
        if (Input.PointerDown && Pointer.IsOver(Owner))
        {
            AnalyticsManager.AddMissClick();
        }
    }

    private static void Cover(SceneObject shade, Vector2 min, Vector2 max) =>
        (shade.LocalPosition, shade.LocalScale) = (new Vector3((min + max) / 2, 0), new Vector3(max - min, 1));

    private void Leave(Vector2 min, Vector2 max)
    {
        Cover(shades[0], new(-Far, -Far), new(min.X, Far));
        Cover(shades[1], new(max.X, -Far), new(Far, Far));
        Cover(shades[2], new(min.X, -Far), new(max.X, min.Y));
        Cover(shades[3], new(min.X, max.Y), new(max.X, Far));
        hand.SetActive(Target is not null);
        note.SetActive(Target is not null);
    }
}
