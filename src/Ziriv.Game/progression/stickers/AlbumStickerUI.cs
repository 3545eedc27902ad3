namespace Ziriv.Game.Progression;

/// <summary>One slot of the album: the outline of a missing sticker, the flashing picture of one whose reward waits, the plain picture once paid.</summary>
public sealed class AlbumStickerUI : Behaviour
{
    public int stickerId;
    public SpriteRenderer image = null!;
    public AlphaHitButton button = null!;
    public StickersAppearancesSO stickersAppearances = null!;
    public SpriteRenderer flashMaskImage = null!;

    /// <summary>The flash over a waiting sticker, drawn with the sticker's own picture, so that it never leaves its shape.</summary>
    public SceneObject flash = null!;

    private StickerAppearance? appearance;

    /// <summary>Raised after each tap.</summary>
    public event Action? onClick;

    public int StickerId => stickerId;

    public void Refresh()
    {
        var sticker = StickersManager.Instance.GetSticker(stickerId);
        if (sticker.RewardReceived)
        {
            SetRewardCollected();
        }
        else if (sticker.Collected)
        {
            SetUnlocked();
        }
        else
        {
            SetLocked();
        }
    }

    public void SetRewardCollected() => Set(interactable: false, flashing: false, appearance?.sprite);

    public void SetUnlocked() => Set(interactable: true, flashing: true, appearance?.sprite);

    public void SetLocked() => Set(interactable: true, flashing: false, appearance?.outline);

    public void LoadSprite()
    {
        appearance = stickersAppearances.GetStickerAppearance(stickerId);
        if (appearance is not null)
        {
            image.Sprite = flashMaskImage.Sprite = appearance.sprite;
        }
    }

    public void CollectReward() => StickersManager.Instance.ClaimReward(stickerId, Owner.Position);

    protected override void OnCreate()
    {
        button.alphaHitTestMinimumThreshold = 0.5f;
        LoadSprite();
        Refresh();
        button.onClick += Clicked;
    }

    private void Clicked()
    {
        var sticker = StickersManager.Instance.GetSticker(stickerId);
        if (sticker.RewardWaits)
        {
            SetRewardCollected();
            CollectReward();
        }

        onClick?.Invoke();
    }

    private void Set(bool interactable, bool flashing, Sprite? sprite)
    {
        button.Interactable = interactable;
        flash.SetActive(flashing);
        image.Sprite = sprite;
    }
}
