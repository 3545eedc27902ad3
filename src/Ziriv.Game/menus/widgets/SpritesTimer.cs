namespace Ziriv.Game.Menus;

/// <summary>Switches the picture of a timer between its two colours.</summary>
public sealed class SpritesTimer : Behaviour
{
    public Sprite red = null!;
    public Sprite green = null!;

    public void ChangeToRed() => Owner.Require<SpriteRenderer>().Sprite = red;

    public void ChangeToGreen() => Owner.Require<SpriteRenderer>().Sprite = green;
}
