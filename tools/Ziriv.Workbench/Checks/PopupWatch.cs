using Ziriv.Content.Kit;

namespace Ziriv.Workbench;

/// <summary>
/// Watches every step for windows that crowd each other: one that opens over another that stays, unless the player
/// opened it from that one, one that opens by itself straight after another closed, an offer that opens by itself a
/// second time in one visit to the menu, one that opens by itself, or where the guide led, while a prize's coins
/// are still flying behind it, and a window of the menu's entry chain that opens by itself after another window that
/// is no part of the chain did, which cut into the chain's order.
/// </summary>
public sealed class PopupWatch
{
    /// <summary>How soon after a touch a window still counts as its answer.</summary>
    private const int AnswerSteps = 30;

    /// <summary>The windows that the menu's entry chain opens in its fixed order, with the level-ups and cases it waits on.</summary>
    private static readonly HashSet<string> ChainWindows =
        ["EntryOffer", "FirstPurchaseBonus", "Calendar", "LevelUp", "Case", "FreeBikePopup", "FreeGiftPopup", "NoAds", "Subscriptions", "CrossPromo", "SpecialPack"];

    /// <summary>The windows that the chain waits for before it starts: the notice of swapped bikes, the rater, the first language.</summary>
    private static readonly HashSet<string> BeforeChain = ["BikeSwap", "RaterOld", "RaterNew", "LanguageFirstRun", "Privacy", "AgeGate"];

    private readonly List<string> faults;

    /// <summary>The first window outside the entry chain that opened by itself on this visit.</summary>
    private string? outsider;
    private readonly HashSet<string> offeredThisVisit = [];
    private List<SceneObject> shown = [];
    /// <summary>Long before the watch began, yet far enough from the least step that counting the steps since cannot overflow.</summary>
    private const int Never = int.MinValue / 2;

    private (int Step, SceneObject? Under, bool Guided) touch = (Never, null, false);
    private (int Step, string Name) closed = (Never, "");
    private bool touchFlight;
    private int pressedAt = Never;
    private object? visit;
    private int step;

    private readonly List<(string Name, string[] Beside)> opened;

    private PopupWatch(List<string> faults, List<(string Name, string[] Beside)> opened) => (this.faults, this.opened) = (faults, opened);

    /// <summary>Watches the player from now on, and adds what it finds to <paramref name="faults"/>.</summary>
    /// <param name="opened">Told of each window as it opens, with the windows on show beside it.</param>
    public static void On(Player player, List<string> faults, List<(string Name, string[] Beside)>? opened = null) =>
        player.Watch = player.Ask(() => (Action)new PopupWatch(faults, opened ?? []).Step);

    private static float Minutes(int step) => step / 3600f;

    private void Step()
    {
        step++;
        if (!ReferenceEquals(visit, MenuController.Instance.OrNull()))
        {
            (visit, shown, outsider) = (MenuController.Instance.OrNull(), [], null);
            offeredThisVisit.Clear();
        }

        // What answers a take may wait for the take's coins to land: the answer's time starts again as they land.
        var flying = MenuController.Instance.OrNull()?.CoinsFlying == true;
        touchFlight = flying && (touchFlight || step - touch.Step <= AnswerSteps);
        if (touchFlight)
        {
            touch.Step = step;
        }

        var now = Scenes.FindAll<FadeIn>().Select(window => window.Owner).ToList();
        foreach (var opened in now.Except(shown))
        {
            var answer = step - touch.Step <= AnswerSteps && (touch.Under is null || now.Contains(touch.Under));
            var asked = answer && !touch.Guided;
            var others = now.Where(other => other != opened && shown.Contains(other)).Select(other => other.Name).ToList();
            this.opened.Add((opened.Name, [.. now.Where(other => other != opened).Select(other => other.Name)]));
            if (others.Count > 0 && !answer)
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} opened by itself over {string.Join(", ", others)}.");
            }

            if (others.Count == 0 && !answer && step - closed.Step < WindowGuard.Breather / Time.Step)
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} opened by itself straight after {closed.Name} closed.");
            }

            if (!asked && flying)
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} opened {(answer ? "where the guide led" : "by itself")} while a prize's coins were flying.");
            }

            // The chain's order holds whatever prize's coins came before: only a press of the player's own opens out of it,
            // and a case, which answers the claim of a prize.
            var pressed = step - pressedAt <= AnswerSteps;
            if (visit is not null && !pressed && ChainWindows.Contains(opened.Name) && opened.Name != "Case" && outsider is not null)
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} of the menu's entry chain opened after {outsider}, which cut into the chain.");
            }

            if (visit is not null && !pressed && !ChainWindows.Contains(opened.Name) && !BeforeChain.Contains(opened.Name))
            {
                outsider ??= opened.Name;
            }

            if (visit is not null && !answer && !offeredThisVisit.Add(opened.Name))
            {
                faults.Add($"At {Minutes(step):0.0} min, {opened.Name} opened by itself a second time on one visit to the menu.");
            }
        }

        if (shown.Except(now).LastOrDefault() is { } gone)
        {
            closed = (step, gone.Name);
        }

        if (Input.PointerDown || Input.WasPressed(Key.Escape))
        {
            // The guide's shade lets a finger reach only what it points at.
            touch = (step, now.MinBy(window => window.Z), Scenes.Find<Spotlight>()?.Target is { IsActive: true });
            pressedAt = step;
        }

        shown = now;
    }
}
