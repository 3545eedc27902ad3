namespace Ziriv.Game.Menus;

/// <summary>A touch area with a price tag.</summary>
public sealed class GarageButton : Touchable
{
    public TextLabel priceText = null!;
    public int price;

    public void ShowPrice(bool show) => priceText.Owner.SetActive(show);

    protected override void OnStart() => priceText.Text = LanguageCulture.Number(price);
}
