/*
 * Builds the achievements popup as a grid of 24 places, three columns of eight. The places wait in
 * a queue: Progress takes the first, and the goals take the rest in the order of
 * AchievementGoal.All. Building decides nothing about what is earned. That is left to a Watcher on
 * each used place, which asks GameServicesManager again on its late updates, so a sheet that is
 * already open follows a new grant.
 */
namespace Ziriv.Content;

/// <summary>Every achievement on one sheet, the earned ones in gold.</summary>
internal static class AchievementList
{
    private const int Rows = 8;
    private const float CardWidth = 560;
    private const float CardHeight = 92;

    public static SceneObject Build(SceneObject parent, Action close)
    {
        var popup = Ui.Popup(parent, "AchievementList", 1800, 940, "achievements_title", close);
        popup.Body.At(0, -20);
        // Fills column by column: i / Rows - 1 gives -1, 0 or 1, so i = 9 lands in the middle
        // column, one step below the top. With one place spent on the progress, 23 goals fit; one
        // more would make Dequeue throw.
        var places = new Queue<SceneObject>(Enumerable.Range(0, 3 * Rows).Select(i =>
            Ui.Group(popup.Body, "Place").At((i / Rows - 1) * (CardWidth + Theme.SmallGap), 346 - i % Rows * (CardHeight + Theme.SmallGap))));
        Progress(places.Dequeue());
        foreach (var goal in AchievementGoal.All)
        {
            Card(places.Dequeue(), goal);
        }

        return popup.Owner;
    }

    private static void Progress(SceneObject place)
    {
        Ui.Icon(place, "trophy", 64, Theme.Gold).At(-228, 0);
        var count = Ui.Title(place, "", 430, Theme.BodyText).FromLeft().At(-176, 16).Named("Earned").Translated();
        var bar = Ui.Bar(Ui.Group(place, "Progress").At(40, -22), 430, 18, Theme.Gold);
        place.Add(new Watcher(() =>
        {
            var earned = AchievementGoal.All.Count(goal => GameServicesManager.Instance.IsGranted(goal.Type));
            count.Refresh("achievements_earned", earned, AchievementGoal.All.Count);
            // The cast keeps the fraction: 3 of 12 fills 0.25, where whole-number division would
            // stay at 0 until the last one.
            bar.Fill = (float)earned / AchievementGoal.All.Count;
        }));
    }

    private static void Card(SceneObject place, AchievementGoal goal)
    {
        Ui.Card(place, CardWidth, CardHeight);
        var gilding = Ui.Card(place, CardWidth, CardHeight, Theme.Gold, $"Earned-{goal.Type}").Owner;
        Ui.Icon(gilding, "check", 32, Theme.Gold).At(244, 16);
        var padlock = Ui.Icon(place, "lock", 32, Theme.Edge).At(244, 16).Owner;
        Ui.Picture(place, Shapes.Disc(68, Theme.Navy, Theme.Edge)).At(-228, 0);
        Ui.Picture(gilding, Shapes.Disc(68, Theme.Gold, Theme.Text)).At(-228, 0, -0.1f);
        var icon = Ui.Icon(place, IconOf(goal.Of), 42).At(-228, 0, -0.2f);
        var title = Ui.Heading(place, $"achievement_{goal.Type}", 390, Theme.BodyText).FromLeft().At(-176, 17);
        Ui.Label(place, $"achievement_goal_{goal.Of}", 440, Theme.SmallText).Tinted(Theme.MutedText).FromLeft().At(-176, -19)
            .Translated().localizationParams = [goal.Mark, goal.Above];
        // Sits on the place, which it leaves active, and not on the gilding that it switches.
        place.Add(new Watcher(() =>
        {
            var earned = GameServicesManager.Instance.IsGranted(goal.Type);
            gilding.SetActive(earned);
            padlock.SetActive(!earned);
            (icon.Color, title.Color) = earned ? (Theme.Navy, Theme.Gold) : (Theme.MutedText, Theme.Text);
        }));
    }

    private static string IconOf(AchievementGoal.Measure measure) => measure switch
    {
        AchievementGoal.Measure.Speed => "speed",
        AchievementGoal.Measure.NearMisses => "car",
        AchievementGoal.Measure.FastNearMisses => "flame",
        _ => "flag",
    };
}
