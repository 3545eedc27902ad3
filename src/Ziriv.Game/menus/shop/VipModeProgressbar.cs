namespace Ziriv.Game.Menus;

/// <summary>The way to one VIP tier: full at its cap, and empty until the tier below it is passed.</summary>
public sealed class VipModeProgressbar : Behaviour
{
    public Sprite available = null!;
    public Sprite unavailable = null!;
    public Color availableColor;
    public Color unavailableColor;
    public SpriteRenderer icon = null!;
    public SceneObject scale = null!;
    public TextLabel amount = null!;
    public TextLabel index = null!;

    /// <summary>The tier shown, 1 or more.</summary>
    public int vipModeLevel = 1;

    /// <summary>The bar's share for a balance, between the caps of the tier below and of this tier.</summary>
    public static float Share(decimal balance, int previousCap, int cap) => balance > previousCap ? (float)Math.Clamp(balance / cap, 0, 1) : 0;

    protected override void OnEnable()
    {
        var tiers = TSV.Instance.GetAllVipModeLevel();
        var (previous, tier, balance) = (tiers[vipModeLevel - 1], tiers[vipModeLevel], ShopManager.GetMoney(CurrencyType.vip));
        var reached = balance >= tier.vip_cap;
        icon.Sprite = reached ? available : unavailable;
        index.Color = reached ? availableColor : unavailableColor;
        amount.Text = LanguageCulture.Format($"{tier.vip_cap:N0}");
        scale.LocalScale = scale.LocalScale with { X = Share(balance, previous.vip_cap, tier.vip_cap) };
    }
}
