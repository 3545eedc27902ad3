namespace Ziriv.Game.Menus;

/// <summary>Stretches a backing one unit wide to the width of a text.</summary>
public sealed class TextMeshBounds : Behaviour
{
    public TextLabel text = null!;

    protected override void OnUpdate() => Owner.LocalScale = Owner.LocalScale with { X = text.LocalBounds.Size.X };
}
