/*
 * Builds the strip of daily reward tiles with its progress bar and clock, and the
 * DailyRewardsController on the tiles' group. The frame clips the tiles, while the progress and
 * the time left sit outside it in a group that can be hidden as one. Two edge objects share the
 * frame's clip through a StripMaterial. The tile template wires up the prize pictures, lock and
 * tick, and gives each tile two clips, one for a claim and one for unlocking.
 */
namespace Ziriv.Content;

/// <summary>The strip of the day's reward tiles, clipped to three tiles and a little, with the day's progress and the time left.</summary>
internal static class DailyStrip
{
    private const float Width = 640;
    private const float Y = -235;

    public static DailyRewardsController Build(SceneObject body, DailyQuestSummaryController summary)
    {
        var frame = Ui.Group(body, "RewardStrip").At(0, Y);
        // Centred on the frame: 320 to each side and 130 up and down. Both edges below receive
        // this same clip.
        var clip = frame.Add(new GraphicGroup { Clip = new Rect(-Width / 2, -130, Width, 260) });
        // A child of the clipped frame, so that moving the tiles leaves the window where it is.
        var strip = Ui.Group(frame, "Tiles");
        Ui.TouchArea(strip, Width, 240);
        // Attached to the body, because the bar at -560 and the clock at 560 would fall outside
        // the frame's clip.
        var info = Ui.Group(body, "StripInfo").At(0, Y);
        var (bar, progress) = DailyWidgets.Progress(info, 360, 28);
        bar.Owner.At(-560, 40);
        Ui.Caption(info, "daily_race_today", 360).At(-560, 90);
        var clock = Ui.Group(info, "TimeLeft").At(560, 40);
        Ui.Icon(clock, "clock", 40).At(-110, 0);
        var left = Ui.Heading(clock, width: 200).FromLeft().At(-80, 0);
        Ui.Caption(info, "daily_race_ends", 360).At(560, 90);
        // With the 2 that Edge adds outwards, the two sides stand at -322 and 322.
        Edge(frame, -Width / 2, SetDailyRewardCutOffBorders.CutOffBorder.Min, clip);
        Edge(frame, Width / 2, SetDailyRewardCutOffBorders.CutOffBorder.Max, clip);
        // hidePosition has the same height as the strip, so the way there is purely sideways.
        return strip.Add(new DailyRewardsController
        {
            dailyQuestSummaryController = summary,
            tile = Tile,
            timeToEnd = left,
            progressText = progress,
            progressBar = bar,
            hidePosition = Ui.Group(body, "StripAway").At(-2600, Y),
            objectsToHide = [info],
        });
    }

    /// <summary>Each side of the window cuts the tiles off a little inside itself.</summary>
    private static void Edge(SceneObject frame, float x, SetDailyRewardCutOffBorders.CutOffBorder side, GraphicGroup clip) =>
        Ui.Group(frame, $"Edge{side}").At(x + (side == SetDailyRewardCutOffBorders.CutOffBorder.Min ? -2 : 2), 0).Add(new SetDailyRewardCutOffBorders { materials = [new StripMaterial(clip)], cutOffBorder = side });

    private static Template<DailyRewardController> Tile => new("RewardTile", root =>
    {
        var (shine, face) = DailyWidgets.Face(root, 160, 210, rays: 250, shine: 0.5f);
        var soft = Ui.Picture(root, Sprite.Load("prizes/soft_1"), 110, "SoftBig").At(0, 20);
        var hard = Ui.Picture(root, Sprite.Load("prizes/hard_1"), 110, "HardBig").At(0, 20);
        var amount = Ui.Group(root, "Amount").At(0, -70);
        // The coin and the gem share one place beside the figure, and so do the two big pictures,
        // so a tile should show just one kind at a time.
        var softSmall = Ui.Picture(amount, Icons.Coin, 30, "SoftSmall").At(-50, 0);
        var hardSmall = Ui.Picture(amount, Icons.Gem, 30, "HardSmall").At(-50, 0);
        // A tile still locked stands at four fifths of its size, and its figure must read even then.
        var figure = Ui.Heading(amount, width: 100, size: Theme.SmallText / DailyRewardController.LockedScale + 0.5f).FromLeft().At(-30, 0);
        var locked = Ui.Picture(root, Shapes.Disc(76, Theme.Night with { A = 0.85f }, Theme.Edge), name: "Lock").At(0, 10);
        Ui.Icon(locked.Owner, "lock", 44);
        var ticked = DailyWidgets.Tick(root, 64).At(55, 80);
        // The tick and the shine are hidden as they are assigned; the lock is left showing, so a
        // new tile looks locked.
        var tile = root.Add(new DailyRewardController
        {
            rewardAmount = figure,
            softSmall = softSmall.Owner,
            softBig = soft.Owner,
            hardSmall = hardSmall.Owner,
            hardBig = hard.Owner,
            lockIcon = locked.Owner,
            checkIcon = ticked.Hidden(),
            checkShine = shine.Hidden(),
            amount = amount,
            spritesToGrayscaleBlend = [face, soft, hard],
            textToGrayscaleBlend = [figure],
        });
        // Added after the tile because the unlock clip calls tile.Brighten.
        tile.animationDailyReward = root.Add(new Animator
        {
            Clips =
            [
                DailyWidgets.Won("comp", 0.7f, root, shine, ticked, pop: (0.18f, 0.5f), spin: 40, tickAt: 0.25f),
                new AnimationClip("unl", 0.8f, t =>
                {
                    // Time is cut off at 0.8 seconds, so the share ends at 1. Every value is
                    // worked out from the share alone: at 0.5 the lock has half its size and the
                    // amount is still hidden, and at 1 the lock is gone.
                    var share = Maths.SmoothStep(Math.Min(t / 0.8f, 1));
                    tile.Brighten(share);
                    locked.Owner.LocalScale = new Vector3(1 - share);
                    locked.Owner.SetActive(share < 1);
                    amount.SetActive(share > 0.5f);
                }),
            ],
        });
    });
}
