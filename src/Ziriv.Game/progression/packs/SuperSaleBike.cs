namespace Ziriv.Game.Progression;

/// <summary>A sale button for one bike, bought with hard currency after a confirmation, or the offer of hard currency when the balance falls short.</summary>
public sealed class SuperSaleBike : Multitouchable
{
    public SpriteRenderer bikeSprite = null!;
    public TextLabel bikeName = null!;
    public TextLabel hardPrice = null!;
    public int bikeId = -1;

    private Vector3 originalScale = Vector3.One;

    /// <summary>The bike on sale: the first one not owned that the bikes table prices in hard currency; never the police bike, which nobody owns.</summary>
    public static int OnSale()
    {
        var bikes = TSV.Instance.file.motorcycles_tsv;
        return Enumerable.Range(0, bikes.Count - 1).Where(id => bikes[id].premium_car_price > 0 && !CarInfo.IsAvailable(bikes[id])).DefaultIfEmpty(-1).First();
    }

    public void Show(int bikeId)
    {
        this.bikeId = bikeId;
        var row = TSV.Instance.GetMotorcycles_tsv(bikeId);
        bikeSprite.Sprite = row?.icon;
        bikeName.Text = row?.display_name ?? "";
        hardPrice.Text = LanguageCulture.Number(TSV.Instance.GetCarPremiumPrice(bikeId));
    }

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        SoundManager.instance.PlayButtonSound();
        PressFeedback.Press(Owner, originalScale).InRealTime();
    }

    /// <summary>A drag of the shop's row is no press.</summary>
    public override void OnTouchUp(bool moved)
    {
        PressFeedback.Release(Owner, originalScale).InRealTime();
        if (!ShopControllerSwipe.WasDraggedAround(Owner))
        {
            BuyBike();
        }
    }

    public void BuyBike()
    {
        if (bikeId == -1)
        {
            return;
        }

        var price = TSV.Instance.GetCarPremiumPrice(bikeId);
        var balance = ShopManager.GetMoney(CurrencyType.hard);
        if (balance >= price)
        {
            PopupsController.instance.ShowBuyPopup(Translations.Get("popupTitle_buyBikeConfirm"), BuyCarPremium, null, CurrencyType.hard, price);
        }
        else
        {
            PopupsController.instance.ShowBuyCurrencyPopup(CurrencyType.hard, price - (int)balance);
        }
    }

    /// <summary>Debits the price and, only when that succeeds, makes the bike owned.</summary>
    public void BuyCarPremium()
    {
        var price = TSV.Instance.GetCarPremiumPrice(bikeId);
        if (!ShopManager.DebitBalance(price, CurrencyType.hard))
        {
            return;
        }

        var row = TSV.Instance.file.motorcycles_tsv[bikeId];
        var bike = CarsData.carsInfo.ElementAtOrDefault(bikeId) ?? CarInfo.Load(row);
        bike.available = true;
        bike.Save();
        Preferences.Save();
    }

    protected override void OnCreate() => originalScale = Owner.LocalScale;
}
