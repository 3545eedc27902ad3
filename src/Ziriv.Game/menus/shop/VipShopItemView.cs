namespace Ziriv.Game.Menus;

/// <summary>One benefit of a VIP tier: a tick for what it has, or the percentage that it adds.</summary>
public sealed class VipShopItemView : Behaviour
{
    public SceneObject shop = null!;
    public TextLabel percent = null!;

    public void Init(bool value)
    {
        shop.SetActive(value);
        percent.Owner.SetActive(false);
    }

    public void Init(float value)
    {
        shop.SetActive(false);
        percent.Owner.SetActive(true);
        percent.Text = $"+{value}%";
    }
}
