namespace Ziriv.Game.Progression;

/// <summary>The badge that bobs on the album's button while a found sticker's reward waits.</summary>
public sealed class AlbumAlertIcon : Behaviour
{
    public const float Bob = 2.2f;

    public float minY;
    public float maxY;

    private float since;

    /// <summary>Once hidden it stops listening, so it shows again only when its menu is built anew.</summary>
    public void ShowIfNeeded() => Owner.SetActive(StickersManager.Instance.AnyRewardWaits);

    public void ShowIfNeeded(int changedStickerId) => ShowIfNeeded();

    protected override void OnCreate() => (minY, maxY) = (Owner.Y - Bob, Owner.Y + Bob);

    protected override void OnEnable()
    {
        StickersManager.Instance.onStickerChanged += ShowIfNeeded;
        ShowIfNeeded();
    }

    protected override void OnDisable() => StickersManager.Instance.onStickerChanged -= ShowIfNeeded;

    protected override void OnDestroy() => StickersManager.Instance.onStickerChanged -= ShowIfNeeded;

    protected override void OnUpdate()
    {
        since += Time.Delta;
        Owner.Y = minY + (maxY - minY) * MathF.Abs(MathF.Sin(5 * since));
    }
}
