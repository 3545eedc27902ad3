namespace Ziriv.Game.Progression;

/// <summary>The catalogue of the shop.</summary>
[Placeholder]
public sealed partial class ShopManager : Singleton<ShopManager>
{
    public static bool IsInitialized => Instance.iapList.Count > 0;

    public List<ShopItemParameters> iapList { get; } = [];

    public void Init() => iapList.AddRange(TSV.Instance.GetAllItemsShop());
}
