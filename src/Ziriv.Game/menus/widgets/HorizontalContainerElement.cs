namespace Ziriv.Game.Menus;

/// <summary>A member of a <see cref="HorizontalContainer"/>: of a given size, or a text that is measured.</summary>
public sealed class HorizontalContainerElement : Behaviour
{
    public Vector2 size;
    public bool textMesh;
    public Vector3 offset;
    public TextLabel? textMeshComponent;

    public void Init()
    {
        if (!textMesh)
        {
            return;
        }

        var text = textMeshComponent = Owner.Require<TextLabel>();
        size = text.LocalBounds.Size.AsVector2();
        if (text.Anchor == TextAnchor.MiddleLeft)
        {
            offset = new Vector3(size.X / 2, 0, 0);
        }
    }

    protected override void OnEnable() => Init();
}
