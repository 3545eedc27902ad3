/*
 * Builds the hidden view of the row's max rewards and its controller, which gets the centre, the
 * spawn point, the backing and a tile template. Each tile carries four prize groups, for soft,
 * hard, both and a bike, and DailyMaxRewardController receives them with their labels. The claim
 * animation is added once the tile exists.
 */
namespace Ziriv.Content;

/// <summary>The grid of the row's max rewards, which takes the strip's place on the day's last win.</summary>
internal static class DailyGrid
{
    public static DailyMaxRewardsController Build(SceneObject body)
    {
        var view = Ui.Group(body, "MaxRewards").At(0, -285).Hidden();
        var bg = Ui.Group(view, "Backing");
        // One unit in size, so the scale set on the backing's group is its size in units.
        Ui.Rectangle(bg, 1, 1, Theme.Night with { A = 0.6f });
        Ui.Caption(view, "daily_race_row", 800).At(0, 185);
        return view.Add(new DailyMaxRewardsController
        {
            CenterXPos = Ui.Group(view, "Centre"),
            tile = Tile,
            posToSpawn = Ui.Group(view, "Spawn").At(900, 0),
            bg = bg,
            bgxm = 30,
            bgym = 20,
        });
    }

    private static Template<DailyMaxRewardController> Tile => new("DayTile", root =>
    {
        var (shine, _) = DailyWidgets.Face(root, 96, 126, rays: 170, shine: 0.6f);
        var day = Ui.Label(root, width: 86, size: Theme.SmallText).Tinted(Theme.MutedText).At(0, 38);
        var soft = Group("Soft", "prizes/soft_2", out var softAmount);
        var hard = Group("Hard", "prizes/hard_2", out var hardAmount);
        // Shows the soft picture and figure; the hard figure is added 18 below, at -62.
        var both = Group("SoftAndHard", "prizes/soft_2", out var bothSoft);
        var bothHard = Ui.Label(both, width: 80, size: Theme.SmallText).At(0, -62);
        var bike = Ui.Group(root, "Bike");
        var picture = Ui.Picture(bike, null, 80).At(0, -12);

        // Stamped on the prize, clear of the day's number.
        var tick = DailyWidgets.Tick(root, 40).At(28, -14);
        // The call in checks hides the tick as well as listing it. The claim clip below works on
        // the same tick and shine.
        var tile = root.Add(new DailyMaxRewardController
        {
            soft = soft,
            hard = hard,
            softAndHard = both,
            bike = bike,
            checks = [tick.Hidden()],
            shine = shine,
            bikeSprite = picture,
            softAmount = softAmount,
            hardAmount = hardAmount,
            softAndHard_Soft = bothSoft,
            softAndHard_Hard = bothHard,
            day_number = day,
        });
        tile.claim = root.Add(new Animator
        {
            Clips =
            [
                DailyWidgets.Won("Claim", 0.8f, root, shine, tick, pop: (0.25f, 0.6f), spin: 60, tickAt: 0.3f),
            ],
        });

        // Hands back the group and, through amount, its label, since the tile's controller needs
        // both.
        SceneObject Group(string name, string prize, out TextLabel amount)
        {
            var group = Ui.Group(root, name);
            Ui.Picture(group, Sprite.Load(prize), 56).At(0, -4);
            amount = Ui.Heading(group, width: 86, size: Theme.SmallText).At(0, -44);
            return group;
        }
    });
}
