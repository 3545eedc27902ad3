namespace Ziriv.Game.Ads;

/// <summary>The kinds of reward on the ladder; the table names them in its own words (<see cref="AdRewardElement.MakeViewHelper"/>).</summary>
public enum AdRewardType { SOFT, HARD, CASE, VIP_POINTS, MOTO_DISCOUNT, FREE_UPGRADE }
