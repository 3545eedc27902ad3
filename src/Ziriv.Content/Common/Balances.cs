namespace Ziriv.Content;

/// <summary>The player's coins and gems in the top right corner, and the coins that fly to them.</summary>
internal sealed record Balances(TextLabel Soft, TextLabel Hard, CoinsAnimation Flight)
{
    public static Balances Build(SceneObject parent)
    {
        var (soft, coin) = Purse(parent, "SoftBalance", Icons.Coin, 280, Theme.Right - 380);
        var (hard, gem) = Purse(parent, "HardBalance", Icons.Gem, 200, Theme.Right - 100);
        return new Balances(soft, hard, Ui.Group(parent, "FlyingCoins", -20).Add(new CoinsAnimation { softCurrencyTarget = coin, hardCurrencyTarget = gem }));
    }

    /// <summary>What writes the two figures: it follows every change of the balances, and holds them for a prize not yet seen.</summary>
    public CurrencyPanel Counter(SceneObject on) => on.Add(new CurrencyPanel { _SoftText = Soft, _HardText = Hard, flight = Flight });

    private static (TextLabel Figure, SceneObject Icon) Purse(SceneObject parent, string name, Sprite icon, float width, float x)
    {
        var strip = Ui.Strip(parent, width, 64, name: name).At(x, Theme.Top - 24).Owner;
        return (Ui.Heading(strip, width: width - 80).FromRight().At(width / 2 - 24, 0), Ui.Picture(strip, icon, 68).At(10 - width / 2, 0).Owner);
    }
}
