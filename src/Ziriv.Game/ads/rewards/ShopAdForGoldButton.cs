namespace Ziriv.Game.Ads;

/// <summary>The button of the free-gold card: a video for gems, which answers whatever other finger is down.</summary>
public sealed class ShopAdForGoldButton : GameButton
{
}
