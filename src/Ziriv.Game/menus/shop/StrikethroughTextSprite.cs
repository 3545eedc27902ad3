namespace Ziriv.Game.Menus;

/// <summary>The line across an old price: it follows the price's text each time a card is set up.</summary>
public sealed class StrikethroughTextSprite : Behaviour
{
    /// <summary>The price it crosses; the line is a child of the same card.</summary>
    public TextLabel text = null!;

    /// <summary>The text's renderer.</summary>
    public Renderer textMesh = null!;

    public void Refresh()
    {
        var centre = textMesh.Bounds.Center;
        Owner.Position = new Vector3(centre.X, centre.Y, text.Owner.Position.Z - 1);
        Owner.LocalScale = new Vector3(text.Text.Length == 3 ? 1 : 1.2f, 1, 1);
    }

    protected override void OnEnable()
    {
        Refresh();
        ShopControllerNew.initItem += Refresh;
    }

    protected override void OnDisable() => ShopControllerNew.initItem -= Refresh;
}
