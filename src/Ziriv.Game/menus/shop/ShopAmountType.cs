namespace Ziriv.Game.Menus;

/// <summary>What a slot of a shop card holds, which chooses its background.</summary>
public enum ShopAmountType
{
    motorcycle = 0,
    soft = 1,
    hard = 2,
    caseNormal = 3,
    caseSpecial = 4,
    vip = 5,
}

/// <summary>The background of one kind of slot.</summary>
public sealed record ShopItemSprite(ShopAmountType type, Sprite background);
