namespace Ziriv.Game.Menus;

/// <summary>A colour of the bike on show: chosen at a touch once owned, and offered for sale otherwise.</summary>
public sealed class ColorButton : LockButton
{
    public GarageController garage = null!;

    /// <summary>The swatch.</summary>
    public SpriteRenderer color = null!;

    /// <summary>The place in the bike's colours.</summary>
    public int id;

    public void UpdateButton()
    {
        if (TSV.Instance is { } tables)
        {
            price = tables.GetColorPrice(GarageController.selectedCarIndex, id);
            priceText?.Text = LanguageCulture.Format($"{price:N0}");
            color.Color = tables.GetPaint(GarageController.selectedCarIndex, id);
        }
    }

    public override void OnTouchUp()
    {
        if (available)
        {
            garage.SelectColor(this);
        }
        else
        {
            garage.BuyColor(this);
        }
    }
}
