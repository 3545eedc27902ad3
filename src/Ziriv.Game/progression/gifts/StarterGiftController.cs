namespace Ziriv.Game.Progression;

/// <summary>The gift of the first-start guide: a bike and coins at once, or the same bike with more coins and gems for a video.</summary>
public sealed class StarterGiftController : MenuWindow
{
    private const string ClaimedKey = "ClaimedStarterGift";

    public int adSlot = (int)AdSlot.ONE_TIME_OFFER;
    public int hardWithAdAmount;
    public int softWithAdAmount;
    public int softWithOutAdAmount;

    /// <summary>The bike of both offers, counted from 0.</summary>
    public int bikeId;

    public SceneObject videoOffer = null!;
    public SceneObject noVideoOffer = null!;
    public VideoClaimPopup videoClaimPopup = null!;
    public LocalizedLabel topTitle = null!;
    public TextLabel hardWithAd = null!;
    public TextLabel softWithAd = null!;
    public TextLabel softWithoutAd = null!;
    public SpriteRenderer bikeSprite = null!;

    /// <summary>Where the two offers stand when the remote switch asks them to trade places.</summary>
    public Vector2 videoOfferSwapped;
    public Vector2 noVideoOfferSwapped;

    /// <summary>Not yet taken, and not switched off.</summary>
    public static bool IsDue => !ClaimedStarterGift() && RemoteConfig.killswitch.starterGift != 2;

    public static bool ClaimedStarterGift() => Global.IsSet(ClaimedKey);

    public static void ClaimStarterGift()
    {
        Preferences.SetInt(ClaimedKey, 1);
        Preferences.Save();
    }

    /// <summary>The plain gift, without its window, for a player who is past the guide's first steps.</summary>
    public static void TryGetWithoutAd()
    {
        if (!IsDue)
        {
            return;
        }

        Grant(StarterGiftData.GetSoftStart(false), 0, StarterGiftData.GetCarId(false), SourceOfFunds.game);
        ClaimStarterGift();
    }

    public new void Show()
    {
        AnalyticsManager.starter_gift_open();
        topTitle.Refresh("free_gift");
        if (ClaimedStarterGift())
        {
            return;
        }

        (hardWithAdAmount, softWithAdAmount) = (StarterGiftData.GetHardStart(true), StarterGiftData.GetSoftStart(true));
        (softWithOutAdAmount, bikeId) = (StarterGiftData.GetSoftStart(false), StarterGiftData.GetCarId(false));
        if (!AdManager.Instance.IsRewardedVideoCached((AdSlot)adSlot) || !Connectivity.Instance.IsInternetConnected)
        {
            GetWithoutAd();
            return;
        }

        if (RemoteConfig.killswitch.starterGift == 1)
        {
            noVideoOffer.At(noVideoOfferSwapped.X, noVideoOfferSwapped.Y, noVideoOffer.LocalPosition.Z);
            videoOffer.At(videoOfferSwapped.X, videoOfferSwapped.Y, videoOffer.LocalPosition.Z);
        }

        (hardWithAd.Text, softWithAd.Text, softWithoutAd.Text) = (LanguageCulture.Number(hardWithAdAmount), LanguageCulture.Number(softWithAdAmount), LanguageCulture.Number(softWithOutAdAmount));
        bikeSprite.Sprite = Picture(bikeId);
        base.Show();
    }

    /// <summary>The back key takes the plain gift too.</summary>
    public override void Dismiss() => GetWithoutAd();

    public void GetWithoutAd()
    {
        if (!ClaimedStarterGift())
        {
            AnalyticsManager.starter_gift_no_ad();
            Grant(softWithOutAdAmount, 0, bikeId, SourceOfFunds.game, softWithoutAd.Owner.Position);
        }

        Hide();
    }

    public void WatchAd()
    {
        var slot = (AdSlot)adSlot;
        if (NoAdsManager.GetAdBlock())
        {
            VideoWatched($"{slot}");
        }
        else if (AdManager.Instance.IsRewardedVideoCached(slot) && Connectivity.Instance.IsInternetConnected)
        {
            RewardedVideo.Watch(slot, () => VideoWatched($"{slot}"), unpaid: () => VideoCancelled($"{slot}"));
        }
    }

    public void VideoWatched(string id)
    {
        if (ClaimedStarterGift())
        {
            return;
        }

        AnalyticsManager.starter_gift_ad();
        AnalyticsManager.ResetTimeLastTutorialEvent();

        // The claim window names what the video gave; the balances take it in as that window's coins fly.
        MenuController.Instance.OrNull()?._CurrencyPanel.Hold();
        var picture = Picture(bikeId);
        Grant(softWithAdAmount, hardWithAdAmount, bikeId, SourceOfFunds.ad);
        videoClaimPopup.Show(softWithAdAmount, hardWithAdAmount);
        videoClaimPopup.spriteRenderer.Sprite = picture; // After the window has woken, which sets the gift's bike.
        Hide();
    }

    /// <summary>A video left before its end gives nothing, and the window stays.</summary>
    public void VideoCancelled(string id)
    {
    }

    public void Hide()
    {
        ClaimStarterGift();
        base.Dismiss();
        PlayerLevelManager.Instance.TryShowLevelUpWindow();
    }

    /// <summary>
    /// What the gift shows: its bike while the bike would be new, and its coins once the bike is owned, since an owned
    /// bike is not given again and the coins are then all that the picture can promise.
    /// </summary>
    public static Sprite? Picture(int bike) => CarsData.carsInfo.ElementAtOrDefault(bike)?.available == true ? Sprite.Load("prizes/soft_2") : SpriteManager.instance.GetCarSprite(bike);

    /// <param name="flyFrom">Where the coins set out for the balances; the plain gift given without its window has none, and shows at once.</param>
    private static void Grant(int soft, int hard, int bike, SourceOfFunds source, Vector3? flyFrom = null) =>
        new Prize(soft, hard, bike).Grant(source, flyFrom, paysForOwnedBike: false);
}
