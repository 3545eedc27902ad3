using Ziriv.Content.Kit;

namespace Ziriv.Workbench;

/// <summary>
/// Watches every step for windows that crowd each other: one that opens over another that stays, unless the player
/// opened it from that one, and an offer that opens by itself a second time in one visit to the menu.
/// </summary>
public sealed class PopupWatch
{
    /// <summary>How soon after a touch a window still counts as its answer.</summary>
    private const int AnswerSteps = 30;

    private readonly List<string> faults;
    private readonly HashSet<string> offeredThisVisit = [];
    private List<SceneObject> shown = [];
    private (int Step, SceneObject? Under) touch = (int.MinValue, null);
    private object? visit;
    private int step;

    private PopupWatch(List<string> faults) => this.faults = faults;

    /// <summary>Watches the player from now on, and adds what it finds to <paramref name="faults"/>.</summary>
    public static void On(Player player, List<string> faults) => player.Watch = player.Ask(() => (Action)new PopupWatch(faults).Step);

    private static float Minutes(int step) => step / 3600f;

    private void Step()
    {
        step++;
        if (!ReferenceEquals(visit, MenuController.Instance.OrNull()))
        {
            (visit, shown) = (MenuController.Instance.OrNull(), []);
            offeredThisVisit.Clear();
        }

        var now = Scenes.FindAll<FadeIn>().Select(window => window.Owner).ToList();
        foreach (var opened in now.Except(shown))
        {
            var asked = step - touch.Step <= AnswerSteps && (touch.Under is null || now.Contains(touch.Under));
            var others = now.Where(other => other != opened && shown.Contains(other)).Select(other => other.Name).ToList();
            if (others.Count > 0 && !asked)
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} opened by itself over {string.Join(", ", others)}.");
            }

            if (visit is not null && !asked && !offeredThisVisit.Add(opened.Name))
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} opened by itself a second time on one visit to the menu.");
            }
        }

        if (Input.PointerDown || Input.WasPressed(Key.Escape))
        {
            touch = (step, now.MinBy(window => window.Z));
        }

        shown = now;
    }
}
