namespace Ziriv.Game.Menus;

/// <summary>Coins that burst from a place and fly to their balance.</summary>
public sealed class CoinsAnimation : Behaviour
{
    private const int numberOfCoins = 10;
    private const float coinsSpread = 100;

    public SceneObject softCurrencyTarget = null!;
    public SceneObject hardCurrencyTarget = null!;

    public void Play(Vector3 startPosition, CurrencyType currencyType)
    {
        var (dice, target) = (Dice.Cosmetic, (currencyType == CurrencyType.hard ? hardCurrencyTarget : softCurrencyTarget).Position with { Z = Owner.Z });
        for (var i = 0; i < numberOfCoins; i++)
        {
            var coin = new SceneObject("Coin", Owner) { Position = startPosition with { Z = Owner.Z }, LocalScale = Vector3.Zero };
            coin.Add(new SpriteRenderer { Sprite = ShopManager.CurrencyIcon(currencyType) });
            var burst = dice.Range(0.3f, 0.5f);
            coin.ScaleTo(Vector3.One, burst).Eased(Ease.OutBack);
            coin.MoveTo(coin.Position + new Vector3(dice.Range(-1f, 1), dice.Range(-1f, 1), 0) * coinsSpread, burst).Eased(Ease.OutBack)
                .Then(coin.MoveTo(target, dice.Range(0.5f, 1)).Eased(Ease.InBack)).OnComplete(coin.Destroy);
        }
    }
}
