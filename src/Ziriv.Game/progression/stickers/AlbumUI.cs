namespace Ziriv.Game.Progression;

/// <summary>The album: a view for each sticker, and the popup that tells where a missing one hides.</summary>
public sealed class AlbumUI : Behaviour
{
    public List<AlbumStickerUI> stickers = [];
    public StickerInfoPopup stickerInfoPopup = null!;

    /// <summary>Raised with the view of a sticker whose reward was just taken.</summary>
    public event Action<AlbumStickerUI>? onStickerRewardReceived;

    public event Action<AlbumStickerUI>? OnStickerRewardReceived
    {
        add => onStickerRewardReceived += value;
        remove => onStickerRewardReceived -= value;
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Refresh() => stickers.ForEach(view => view.Refresh());

    protected override void OnStart()
    {
        stickers = [.. Owner.GetAllInChildren<AlbumStickerUI>(includeInactive: true)];
        foreach (var view in stickers)
        {
            view.onClick += () => Clicked(view);
        }
    }

    protected override void OnEnable()
    {
        if (stickers.Count > 0)
        {
            Refresh();
        }
    }

    /// <summary>The album holds the input cover while it shows.</summary>
    protected override void OnUpdate() => MenuController.BlockUI = true;

    /// <summary>A closed album must let go of the cover, or every later menu would stay covered.</summary>
    protected override void OnDisable()
    {
        MenuController.BlockUI = false;
        stickerInfoPopup.OrNull()?.Close();
    }

    private void Clicked(AlbumStickerUI view)
    {
        var sticker = StickersManager.Instance.GetSticker(view.StickerId);
        if (!sticker.Collected && !sticker.RewardReceived)
        {
            stickerInfoPopup.Show(sticker);
        }
        else if (sticker.RewardReceived)
        {
            onStickerRewardReceived?.Invoke(view);
        }
    }
}
