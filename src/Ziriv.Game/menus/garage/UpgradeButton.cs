namespace Ziriv.Game.Menus;

/// <summary>The button of one kind of upgrade, with its price, its row of level dots and the bar of what it improves.</summary>
public sealed class UpgradeButton : Button
{
    public UpgradeKind kind = null!;
    public StatisticBar bar = null!;
    public TextLabel priceText = null!;

    /// <summary>Shown once there is no further step.</summary>
    public SceneObject maxed = null!;

    /// <summary>Shown on a bike that has no such part.</summary>
    public SceneObject Inaccessible = null!;
    public SpriteRenderer[] pagination = [];
    public Color buy, canBuy, notBuy;

    public void Show(int bike)
    {
        var (level, steps, price) = (kind.LevelOf(CarsData.carsInfo[bike]), kind.Steps(bike), kind.NextPrice(bike));
        bar.SetValue(kind.Bar(bike, level));
        Interactable = level < steps;
        Inaccessible.SetActive(steps == 0);
        maxed.SetActive(steps > 0 && !Interactable);
        priceText.Owner.Parent!.SetActive(Interactable);
        priceText.Text = price == 0 ? Translations.Get("price_free") : $"{price:N0}";
        for (var i = 0; i < pagination.Length; i++)
        {
            pagination[i].Owner.SetActive(i < steps);
            pagination[i].Color = i < level ? buy : i == level && price <= ShopManager.GetMoney(CurrencyType.soft) ? canBuy : notBuy;
        }
    }
}
