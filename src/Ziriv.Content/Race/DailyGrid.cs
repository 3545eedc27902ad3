namespace Ziriv.Content;

/// <summary>The grid of the row's max rewards, which takes the strip's place on the day's last win.</summary>
internal static class DailyGrid
{
    public static DailyMaxRewardsController Build(SceneObject body)
    {
        var view = Ui.Group(body, "MaxRewards").At(0, -285).Hidden();
        var bg = Ui.Group(view, "Backing");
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
        var shine = Ui.Picture(root, Shapes.Rays(170)).Tinted(Theme.Gold with { A = 0.6f });
        Ui.Card(root, 96, 126, Theme.Edge);
        var day = Ui.Label(root, width: 90, size: Theme.SmallText).Tinted(Theme.MutedText).At(0, 46);
        var soft = Group("Soft", "prizes/soft_2", out var softAmount);
        var hard = Group("Hard", "prizes/hard_2", out var hardAmount);
        var both = Group("SoftAndHard", "prizes/soft_2", out var bothSoft);
        var bothHard = Ui.Label(both, width: 80, size: Theme.SmallText).At(0, -62);
        var bike = Ui.Group(root, "Bike");
        var picture = Ui.Picture(bike, null, 84).At(0, -4);
        var tick = Ui.Picture(root, Shapes.Disc(40, Theme.Green, Theme.Text), name: "Check").At(32, 20);
        Ui.Icon(tick.Owner, "check", 24);
        var tile = root.Add(new DailyMaxRewardController
        {
            soft = soft,
            hard = hard,
            softAndHard = both,
            bike = bike,
            checks = [tick.Owner.Hidden()],
            shine = shine.Owner,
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
                new AnimationClip("Claim", 0.8f, t =>
                {
                    var pop = 1 + 0.25f * MathF.Sin(MathF.PI * Math.Min(t / 0.6f, 1));
                    root.LocalScale = new Vector3(pop, pop, 1);
                    shine.Owner.LocalEuler = new Vector3(0, 0, -60 * t);
                    tick.Owner.SetActive(t > 0.3f);
                }),
            ],
        });

        SceneObject Group(string name, string prize, out TextLabel amount)
        {
            var group = Ui.Group(root, name);
            Ui.Picture(group, Sprite.Load(prize), 64).At(0, 4);
            amount = Ui.Heading(group, width: 86, size: Theme.SmallText).At(0, -40);
            return group;
        }
    });
}
