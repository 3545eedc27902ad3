namespace Ziriv.Game.Progression;

/// <summary>What an item costs.</summary>
public enum ShopCurrencyType { none, soft, hard, iap, ad }

/// <summary>How often an item can be taken.</summary>
public enum ProductKind { Consumable, NonConsumable, Subscription }

/// <summary>Where an item is sold.</summary>
public enum ShopItemTabs { none = -1, hard, soft, special_pack, casePack, garage, vip, adRewards, hidden }
