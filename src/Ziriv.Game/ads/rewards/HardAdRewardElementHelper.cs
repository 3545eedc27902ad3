/*
 * Pays hard currency through its base and shows icon 1.
 */
namespace Ziriv.Game.Ads;

public sealed class HardAdRewardElementHelper() : CurrencyAdRewardElementHelper(AdRewardType.HARD, CurrencyType.hard, spriteIndex: 1);
