/*
 * Photographs the sticker album, stickers on the road and the shop's offers. Each shot launches
 * the game from a save built to bring up one state, such as an album partly filled or too few
 * gems, and then taps its way to the screen. Stickers prepares the album saves, and PlaceAhead
 * moves a sticker into view during a race.
 */
namespace Ziriv.Workbench;

/// <summary>The sticker album, a sticker on the road and its pickup, the starter pack, the offer box, the entry offer and the super-sale card.</summary>
internal static class AlbumShots
{
    [Shot]
    private static void Album(Studio studio)
    {
        using (var empty = studio.Launch(Saves.Rich).ToMainMenu())
        {
            studio.Snap(empty.Tap("Album"), "album-empty");
            studio.Snap(empty.Tap("Sticker-12"), "album-popup");
        }

        // Nine stickers are found and five paid out, which leaves the rewards of stickers 6 to 9
        // open.
        using (var part = studio.Launch(Stickers(Saves.Veteran, found: 9, paid: 5)).ToMainMenu())
        {
            studio.Snap(part, "album-badge");
            studio.Snap(part.Tap("Album"), "album-part-found", settle: 0.9f);
        }

        using var complete = studio.Launch(Stickers(Saves.Rich.AtStage(52), found: 25, paid: 25)).ToMainMenu();
        studio.Snap(complete.Tap("Album"), "album-complete");
    }

    [Shot]
    private static void StickerOnRoad(Studio studio)
    {
        foreach (var (name, stage) in new[] { ("coast", 4), ("desert", 20), ("snow", 32), ("city", 48) })
        {
            // The bike rises with the stage: stage 4 rides bike 1, and stage 48 rides bike 12.
            using var player = studio.Launch(Saves.Rich.AtStage(stage).OnBike(stage / 4, level: 3, lives: 3)).ToMap().StartRace().Wait(3);
            player.Do(() => PlaceAhead(40, onLine: true));
            studio.Snap(player, $"sticker-{name}", settle: 0.05f);
            if (name == "coast")
            {
                // Moves the same sticker into the bike's own path, so that riding on collects it;
                // the wait below gives that 5 seconds.
                player.Do(() => PlaceAhead(14, onLine: false));
                studio.Snap(player, "sticker-near", settle: 0.05f);
                player.WaitUntil(() => player.Ask(() => StickersManager.Instance.GetSticker(TSV.Instance.GetStickerId(StageController.s_currentStageID)).Collected), 5);
                studio.Snap(player, "sticker-pickup", settle: 0.15f);
            }
        }
    }

    [Shot]
    private static void Packs(Studio studio)
    {
        // With 20 gems the purchase falls short, while the 2000 further down bring up the
        // confirmation.
        using var player = studio.Launch(Saves.Veteran.With(Saves.Gems, 20)).ToMainMenu().Wait(1);
        studio.Snap(player, "pack-banner");
        studio.Snap(player.Tap("StarterPack"), "pack-popup");
        studio.Snap(player.Press(Key.Escape).ToShop("special_pack"), "sale-card");
        studio.Snap(player.Tap("BuySaleBike"), "sale-short");
        using (var offers = studio.Launch(Saves.Rich.AtStage(23)).ToMainMenu().Wait(1))
        {
            studio.Snap(offers, "offer-box");
        }

        using var rich = studio.Launch(Saves.Veteran.With(Saves.Gems, 2000)).ToMainMenu();
        studio.Snap(rich.ToShop("special_pack").Tap("BuySaleBike"), "sale-confirm");
    }

    [Shot]
    private static void EntryOffer(Studio studio)
    {
        using var player = studio.Launch(Save.Empty).PassAgeGate();
        studio.Snap(player.WaitFor("EntryOffer"), "entry-offer", settle: 1);
    }

    /// <summary>Puts the stage's sticker on the road a little ahead of the bike, on the line beside it.</summary>
    private static void PlaceAhead(float metres, bool onLine)
    {
        var bike = GameController.instance.playerObj.Owner;
        // Reuses a sticker already in the scene and spawns one only if there is none.
        var sticker = Scenes.FindAll<InGameSticker>().FirstOrDefault() ?? StickerSpawner.SpawnSticker(StickerSpawner.StickerHeight)!;
        // Picks the lane edge nearest to the bike across the road: with edges at -3, 0 and 3 and
        // the bike at 1, it is 0.
        var line = GameController.instance.tracks.Select(lane => lane.GetRight()).MinBy(z => MathF.Abs(z - bike.Z));
        sticker.Owner.Position = new Vector3(bike.X + metres * Global.meter, StickerSpawner.StickerHeight, onLine ? line : bike.Z);
    }

    /// <summary>
    /// Folds two entries per sticker into the save, with ids from 1. With found 9 and paid 5, ids 1
    /// to 5 are marked as rewarded and 6 to 9 are not.
    /// </summary>
    private static Save Stickers(Save save, int found, int paid) => Enumerable.Range(1, found)
        .Aggregate(save, (sum, id) => sum.With(StickersSaveSystem.StickerCollectedPath(id), 1).With(StickersSaveSystem.StickerRewardReceivedPath(id), id <= paid ? 1 : 0));
}
