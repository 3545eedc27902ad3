namespace Ziriv.Game.Ads;

/// <summary>
/// The stand-in for an offerwall provider: a few offers that the player takes up and then completes by playing. The
/// provider keeps its own record of them, as a real one would on its server, under keys of its own.
/// </summary>
public sealed class LocalOfferwall
{
    public const string ScreenPath = "Offerwall/Screen";

    public static readonly LocalOfferwall Mediation = new("mediation");
    public static readonly LocalOfferwall Second = new("second");

    private const string DuelsWonKey = "LocalOfferwall.duelsWon";

    private readonly string provider;
    private readonly HashSet<string> readyPlacements = [];

    private LocalOfferwall(string provider) => this.provider = provider;

    /// <summary>Raised with the credits of offers completed since the last query, as the mediation's offerwall does.</summary>
    public event Action<Dictionary<string, string>>? Credited;

    public static IReadOnlyList<LocalOffer> Offers { get; } =
    [
        new("ride", "offerwall_offer_ride", 10, 15, () => (int)Preferences.GetFloat(Global.SavedKeyNames.distanceTravelled), Counted: true),
        new("duel", "offerwall_offer_duel", 1, 20, () => Preferences.GetInt(DuelsWonKey), Counted: true),
        new("stage", "offerwall_offer_stage", 1, 25, () => StarsController.GetStarsStaticNormalMode(4) > 0 ? 1 : 0, Counted: false),
    ];

    /// <summary>The provider's own tally of what it has paid, which the game compares with what it last saw.</summary>
    public int Balance => Preferences.GetInt($"{Prefix}balance");

    public string LastPlacement { get; private set; } = "";

    private string Prefix => $"LocalOfferwall.{provider}.";

    public static void CountDuelWon() => Preferences.SetInt(DuelsWonKey, Preferences.GetInt(DuelsWonKey) + 1);

    public OfferState StateOf(LocalOffer offer)
    {
        var saved = Preferences.GetString(Prefix + offer.Id);
        return saved == "paid" ? OfferState.Paid : saved.StartsWith("from:", StringComparison.Ordinal) ? OfferState.Taken : OfferState.Open;
    }

    /// <summary>How far the player has got since taking the offer up.</summary>
    public int Progress(LocalOffer offer) => StateOf(offer) switch
    {
        OfferState.Paid => offer.Goal,
        OfferState.Taken => Math.Clamp(offer.Measure() - (offer.Counted ? int.Parse(Preferences.GetString(Prefix + offer.Id)[5..], System.Globalization.CultureInfo.InvariantCulture) : 0), 0, offer.Goal),
        _ => 0,
    };

    public void Take(LocalOffer offer)
    {
        if (StateOf(offer) == OfferState.Open)
        {
            Preferences.SetString(Prefix + offer.Id, $"from:{(offer.Counted ? offer.Measure() : 0)}");
        }
    }

    /// <summary>Marks taken offers that are now complete as paid, once, at most so many, and answers what they earn together.</summary>
    public int CollectCompleted(int most = int.MaxValue)
    {
        var earned = 0;
        foreach (var offer in Offers.Where(offer => StateOf(offer) == OfferState.Taken && Progress(offer) >= offer.Goal).Take(most))
        {
            Preferences.SetString(Prefix + offer.Id, "paid");
            earned += offer.Reward;
        }

        Preferences.SetInt($"{Prefix}balance", Balance + earned);
        return earned;
    }

    /// <summary>
    /// The mediation's credit query. Its answer, in a later step, credits one completed offer, as the mediation's server
    /// hands out its credits in parts: whoever is credited asks again for the rest.
    /// </summary>
    public void GetOfferwallCredits() => App.Post(() =>
    {
        if (Credited is null)
        {
            return; // Nobody listens yet: what was earned waits for the next query.
        }

        var earned = CollectCompleted(most: 1);
        if (earned > 0)
        {
            Credited?.Invoke(new Dictionary<string, string> { ["credits"] = $"{earned}" });
        }
    });

    /// <summary>Whether the provider has been reached; only the second provider asks to connect.</summary>
    public bool IsConnected { get; private set; }

    /// <summary>Reaches the provider while the network is up; the answer comes in a later step.</summary>
    public void Connect(Action success, Action failure) => App.Post(() =>
    {
        IsConnected = Connectivity.Instance.IsInternetConnected;
        (IsConnected ? success : failure)();
    });

    /// <summary>A placement has content to show once it was asked for while connected; showing it uses it up.</summary>
    public bool IsContentReady(string placement) => readyPlacements.Contains(placement);

    public void RequestContent(string placement) => App.Post(() =>
    {
        if (IsConnected)
        {
            readyPlacements.Add(placement);
        }
    });

    /// <summary>Opens the provider's screen of offers over whatever is shown.</summary>
    public void Show(string placement, Action? dismissed = null)
    {
        (LastPlacement, _) = (placement, readyPlacements.Remove(placement));
        if (Resources.Load<Template>(ScreenPath) is { } screen)
        {
            CreationHelper.Spawn<OfferwallScreen>(screen, Vector3.Zero).Open(this, dismissed);
        }
    }
}
