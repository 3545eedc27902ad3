/*
 * Shapes the remote shop changes as a list of item records whose fields start out marked as unset.
 */
namespace Ziriv.Game.Tables;

/// <summary>Remote changes to the shop's items; -1 and null leave a value alone.</summary>
public sealed class FirebaseShopItemParameters
{
    public List<FirebaseShopItemParametersData> shopItemParameters = [];

    public sealed class FirebaseShopItemParametersData
    {
        public string? iapID;
        /// <summary>
        /// Starting at -1 lets a remote 0 count as a set value.
        /// </summary>
        public int soft_amount = -1;
        public int hard_amount = -1;
        public int case_id = -1;
        public int car_model_id = -1;
        public string? bundleID;
        /// <summary>
        /// A bool has no unset mark, so an item that omits this reads as active.
        /// </summary>
        public bool isActive = true;
        public int currency_type = -1;
        public float cost_money = -1;
        public int vip_points_amount = -1;
    }
}
