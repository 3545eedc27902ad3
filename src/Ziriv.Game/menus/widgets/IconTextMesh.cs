/*
 * Places its icon beside a text again whenever the wording changes, in the late update, so that
 * wording set during the normal update is already in.
 */
namespace Ziriv.Game.Menus;

/// <summary>Keeps an icon just left of a text whose length changes.</summary>
public sealed class IconTextMesh : Behaviour
{
    public TextLabel textRenderer = null!;
    public float margin;

    private Vector3 startPos;
    private string lastText = "";

    protected override void OnStart() => startPos = textRenderer.Owner.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (textRenderer.Text == lastText)
        {
            return;
        }

        lastText = textRenderer.Text;
        var text = textRenderer.Owner;
        var (textWidth, iconWidth) = (textRenderer.Bounds.Size.X, Owner.Require<SpriteRenderer>().Bounds.Size.X);
        // Right-anchored text stays put and only the icon moves.
        if (textRenderer.Anchor == TextAnchor.MiddleRight)
        {
            Owner.X = text.X - textWidth - iconWidth / 2 - margin;
            return;
        }

        // Back to the starting place first, or the shift below would add up with every change. The
        // icon is placed from there, before the text moves right to make room.
        text.LocalPosition = startPos;
        Owner.Position = new Vector3(text.X - textWidth / 2 - margin, text.Y, Owner.Z);
        text.X += textRenderer.Anchor is TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter ? iconWidth : iconWidth / 2;
    }
}
