namespace Ziriv.Game.Progression;

/// <summary>The album's stickers: which are found and which are paid. Every change is announced, and saved by <see cref="StickersSaveSystem"/>.</summary>
public sealed class StickersManager : Behaviour
{
    public StickersAppearancesSO stickersAppearances = new();
    public Template<InGameSticker> inGameStickerTemplate = null!;
    public int totalStickers = 25;

    private readonly List<Sticker> stickers = [];

    /// <summary>Raised with the sticker's id after it is found or paid.</summary>
    public event Action<int>? onStickerChanged;

    public static StickersManager Instance { get; private set; } = null!;

    public int TotalStickers => totalStickers;

    public Template<InGameSticker> InGameStickerTemplate => inGameStickerTemplate;

    public IReadOnlyList<Sticker> Stickers => stickers;

    /// <summary>Found, with the reward still to take: what the album's badge tells of.</summary>
    public bool AnyRewardWaits => stickers.Any(sticker => sticker.RewardWaits);

    public int CollectedCount => stickers.Count(sticker => sticker.Collected);

    public void CreateStickerIfNotExists(int id)
    {
        if (!stickers.Exists(sticker => sticker.Id == id))
        {
            stickers.Add(StickersSaveSystem.Load(id));
        }
    }

    public Sticker GetSticker(int id)
    {
        CreateStickerIfNotExists(id);
        return stickers.Find(sticker => sticker.Id == id)!;
    }

    public void CollectSticker(int id)
    {
        GetSticker(id).Collect();
        onStickerChanged?.Invoke(id);
    }

    public void ReceiveStickerReward(int id)
    {
        GetSticker(id).ReceiveReward();
        onStickerChanged?.Invoke(id);
    }

    public StickerAppearance? GetStickerAppearance(int id) => stickersAppearances.GetStickerAppearance(id);

    /// <summary>Marks the sticker paid and pays it, straight into the balances: no subscription bonus, no piggy-bank share, no source tally.</summary>
    public void ClaimReward(int id, Vector3 from)
    {
        var (soft, hard) = (TSV.Instance.GetStickerSoft(id), TSV.Instance.GetStickerHard(id));
        ReceiveStickerReward(id);
        ShopManager.CreditStraight(soft, CurrencyType.soft, from);
        ShopManager.CreditStraight(hard, CurrencyType.hard, from);
        Preferences.Save();
    }

    public void ClearProgress_debug()
    {
        StickersSaveSystem.ClearProgress_debug(stickers);
        var ids = stickers.Select(sticker => sticker.Id).ToList();
        stickers.Clear();
        ids.ForEach(CreateStickerIfNotExists);
        ids.ForEach(id => onStickerChanged?.Invoke(id));
    }

    public void UnlockAll_debug()
    {
        ClearProgress_debug();
        stickers.Select(sticker => sticker.Id).ToList().ForEach(CollectSticker);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        for (var id = 1; id <= totalStickers; id++)
        {
            CreateStickerIfNotExists(id);
        }
    }
}
