namespace Ziriv.Game.Menus;

/// <summary>Coins that burst from a place and fly to their balance.</summary>
public sealed class CoinsAnimation : Behaviour
{
    public SceneObject softCurrencyTarget = null!;
    public SceneObject hardCurrencyTarget = null!;

    /// <summary>Builds one coin; without it a coin is the picture of its currency, or <see cref="coinSprite"/>.</summary>
    public Template? coinTemplate;
    public Sprite? coinSprite;
    public int numberOfCoins = 10;
    public Vector2 coinsSpread = new(100, 100);
    public float startScale = 1;

    /// <summary>When the first coin of a flight lands, in seconds after it set out.</summary>
    public const float FirstLanding = 0.75f;

    /// <summary>Coins on their way to the balance; the menu opens nothing of its own over them.</summary>
    public int InFlight { get; private set; }

    public void Play(Vector3 startPosition, CurrencyType currencyType)
    {
        var (dice, target) = (Dice.Cosmetic, (currencyType == CurrencyType.hard ? hardCurrencyTarget : softCurrencyTarget).Position with { Z = Owner.Z });
        for (var i = 0; i < numberOfCoins; i++)
        {
            var coin = Coin(currencyType);
            (coin.Position, coin.LocalScale) = (startPosition with { Z = Owner.Z }, Vector3.Zero);
            // The first lands a little before the balance starts to count, so that the count follows a coin.
            var (burst, flight) = i == 0 ? (0.3f, FirstLanding - 0.3f) : (dice.Range(0.3f, 0.5f), dice.Range(0.5f, 1));
            coin.ScaleTo(new Vector3(startScale), burst).Eased(Ease.OutBack).Then(coin.ScaleTo(Vector3.One, flight));
            coin.MoveTo(coin.Position + new Vector3(dice.Range(-1f, 1) * coinsSpread.X, dice.Range(-1f, 1) * coinsSpread.Y, 0), burst).Eased(Ease.OutBack)
                .Then(coin.MoveTo(target, flight).Eased(Ease.InBack)).OnComplete(() =>
                {
                    InFlight--;
                    coin.Destroy();
                });
            InFlight++;
        }
    }

    private SceneObject Coin(CurrencyType currencyType)
    {
        if (coinTemplate is not null)
        {
            return coinTemplate.Instantiate(Owner);
        }

        var coin = new SceneObject("Coin", Owner);
        coin.Add(new SpriteRenderer { Sprite = coinSprite ?? ShopManager.CurrencyIcon(currencyType) });
        return coin;
    }
}
