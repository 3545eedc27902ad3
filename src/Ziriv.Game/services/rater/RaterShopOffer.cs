namespace Ziriv.Game.Services;

/// <summary>The shop's card of a rating reward that waits to be claimed.</summary>
public sealed class RaterShopOffer : Behaviour
{
    private const string Offer = Global.SavedKeyNames.availableRaterShopOffer;
    private const string OfferSoft = Global.SavedKeyNames.availableRaterShopOfferSoft;
    private const string OfferHard = Global.SavedKeyNames.availableRaterShopOfferHard;

    public ShopItemController card = null!;
    public TextLabel hardText = null!;
    public TextLabel softText = null!;
    public int hard;
    public int soft;

    public static bool IsWaiting => Preferences.GetInt(Offer) == 1;

    public static (int Soft, int Hard) Waiting => (Preferences.GetInt(OfferSoft), Preferences.GetInt(OfferHard));

    /// <summary>Leaves the reward in the shop, for the card to pay.</summary>
    public static void Keep(int soft, int hard)
    {
        Preferences.SetInt(Offer, 1);
        Preferences.SetInt(OfferSoft, soft);
        Preferences.SetInt(OfferHard, hard);
    }

    /// <summary>The one place where a rating's reward is credited, from the window or from the card; the saved offer goes with it.</summary>
    public static void Pay(int soft, int hard)
    {
        Preferences.SetInt(Offer, 0);
        Preferences.SetInt(OfferSoft, 0);
        Preferences.SetInt(OfferHard, 0);
        ShopManager.CreditBalance(soft, SourceOfFunds.game, CurrencyType.soft, true);
        ShopManager.CreditBalance(hard, SourceOfFunds.game, CurrencyType.hard, true);
    }

    public RaterShopOffer Init(int soft, int hard)
    {
        (this.soft, this.hard) = (soft, hard);
        card.InitGift("rater_reward_title", new Prize(Soft: soft, Hard: hard), Claim);
        Owner.Name = "RaterReward";
        return this;
    }

    public void Claim()
    {
        Pay(soft, hard);
        ShopControllerNew.instance.Refresh();
    }
}
