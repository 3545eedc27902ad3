namespace Ziriv.Game.Progression;

/// <summary>Puts the stage's sticker on the road of a story race, now and then, until it is found.</summary>
public static class StickerSpawner
{
    public const float StickerHeight = 1.25f;

    public static int StageID() => StageController.s_currentStageID;

    public static void TrySpawnSticker()
    {
        var tables = TSV.Instance;
        var sticker = StickersManager.Instance.GetSticker(tables.GetStickerId(StageID()));
        var draw = Dice.Game.Range(0f, 100f);
        if (draw < tables.GetStickerChance(StageID()) && !sticker.Collected && !sticker.RewardReceived)
        {
            SpawnSticker(StickerHeight);
        }
    }

    /// <summary>Somewhere in the stage's stretch, on the right edge of any lane but the last of the list.</summary>
    public static InGameSticker? SpawnSticker(float yOffset)
    {
        var (tables, race, manager) = (TSV.Instance, GameController.instance, StickersManager.Instance);
        var id = tables.GetStickerId(StageID());
        if (manager.GetStickerAppearance(id) is not { } appearance)
        {
            Log.Error($"[StickerSpawner] Sticker {id} has no picture.");
            return null;
        }

        var x = Dice.Game.Range(tables.GetStickerSpawnMeter(StageID()), tables.GetStickerFinishMeter(StageID()));
        var lane = race.tracks[Dice.Game.Range(0, Math.Max(race.tracks.Length - 1, 1))];
        var sticker = manager.InGameStickerTemplate.Spawn(new Vector3(x, yOffset, lane.GetRight()), Maths.FromEuler(new Vector3(0, 90, 0)));
        return sticker.Init(appearance.id, appearance.sprite);
    }
}
