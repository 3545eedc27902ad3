/*
 * Keeps stickers in Preferences as two integers per id, of which only 1 reads as true. The manager
 * calls Load when it first needs an id. While this component is enabled, each change event brings
 * the id to Save, which looks the sticker up and writes both flags.
 */
namespace Ziriv.Game.Progression;

/// <summary>Writes each change of a sticker at once, two flags a sticker.</summary>
public sealed class StickersSaveSystem : Behaviour
{
    public StickersManager stickersManager = null!;

    public static StickersSaveSystem Instance { get; private set; } = null!;

    /// <summary>
    /// These keys are the save format, so changing one would cut players off from progress already
    /// stored.
    /// </summary>
    public static string StickerCollectedPath(int id) => $"sticker_{id}_collected";

    public static string StickerRewardReceivedPath(int id) => $"sticker_{id}_reward_received";

    public static Sticker Load(int id) => new(id, Preferences.GetInt(StickerCollectedPath(id)) == 1, Preferences.GetInt(StickerRewardReceivedPath(id)) == 1);

    public static void Save(Sticker sticker)
    {
        Preferences.SetInt(StickerCollectedPath(sticker.Id), sticker.Collected ? 1 : 0);
        Preferences.SetInt(StickerRewardReceivedPath(sticker.Id), sticker.RewardReceived ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>
    /// Zeroes only the stored flags. The objects passed in keep their state until the manager drops
    /// and reloads them.
    /// </summary>
    public static void ClearProgress_debug(List<Sticker> stickers)
    {
        foreach (var sticker in stickers)
        {
            Preferences.SetInt(StickerCollectedPath(sticker.Id), 0);
            Preferences.SetInt(StickerRewardReceivedPath(sticker.Id), 0);
        }

        Preferences.Save();
    }

    public void Save(int stickerId) => Save(StickersManager.Instance.GetSticker(stickerId));

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => stickersManager.onStickerChanged += Save;

    protected override void OnDisable() => stickersManager.onStickerChanged -= Save;
}
