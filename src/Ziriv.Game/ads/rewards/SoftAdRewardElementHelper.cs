/*
 * Pays soft currency through its base and shows icon 0.
 */
namespace Ziriv.Game.Ads;

public sealed class SoftAdRewardElementHelper() : CurrencyAdRewardElementHelper(AdRewardType.SOFT, CurrencyType.soft, spriteIndex: 0);
