/*
 * Registers two window templates with the catalogue and fills each one's root object when it is
 * built. Old and New both call Frame for the popup body, put their window component on the root
 * and tie the buttons to its methods. New holds three pages in one frame, of which only the rating
 * page starts visible. Frame also gives the root a watcher that shows the window only while the
 * menu is the active scene.
 */
namespace Ziriv.Content;

/// <summary>The two rating windows. They open as a race is left and outlive it, above every other window of the menu.</summary>
internal static class RaterWindows
{
    /// <summary>Between the dialogs and the guide: over whatever the menu opens, under the loading card.</summary>
    private const float Tier = Depth.Dialog - 15;

    public static void AddResources(Catalogue content)
    {
        // Registering builds nothing: each lambda makes its Template only when called. The paths
        // are StandardRater's own constants, so the key is written in one place.
        content.AddResource(StandardRater.OldWindowPath, () => new Template("RaterWindowOld", Old));
        content.AddResource(StandardRater.NewWindowPath, () => new Template("RaterWindowNew", New));
    }

    private static void Old(SceneObject root)
    {
        var body = Frame(root, "RaterOld", 1000, 560);
        var window = root.Add<RaterWindow>();
        Stars(body).At(0, 150);
        Ui.Paragraph(body, "rater_text", 860, 120, Theme.HeadingText).At(0, 40);
        var row = Ui.Row(body).At(0, -140);
        Ui.PrimaryButton(row, "RateHigh", "rater_love", "star", 300).OnTap(window.RateHigh);
        Ui.Button(row, "RateLow", "rater_could_be_better", null, 300).OnTap(window.RateLow);
        Ui.Button(row, "RateLater", "rater_later", null, 260).OnTap(window.RateLater);
    }

    private static void New(SceneObject root)
    {
        var body = Frame(root, "RaterNew", 1100, 640);
        var (main, feedback, thanks) = (Ui.Group(body, "Rating"), Ui.Group(body, "Feedback").Hidden(), Ui.Group(body, "Thanks").Hidden());
        // Both Rewards calls append to these lists, the rating page first and the thanks page
        // second, so each ends with two labels and the same index means the same page in both.
        // They are copied to the window only after the second call.
        var hard = new List<TextLabel>();
        var soft = new List<TextLabel>();
        // Made before the buttons, because their handlers are methods of this instance.
        var window = root.Add(new NewRaterWindow { main = main, feedback = feedback, thanks = thanks });

        Stars(main).At(0, 190);
        Ui.Paragraph(main, "rater_text_reward", 960, 110, Theme.HeadingText).At(0, 85);
        Rewards(main, soft, hard).At(0, -20);
        Ui.PrimaryButton(main, "RateHigh", "rater_rate", "star", 420).At(0, -140).OnTap(window.RateHigh);
        var lower = Ui.Row(main).At(0, -252);
        Ui.Button(lower, "FeedbackClick", "rater_feedback_button", null, 440, 80).OnTap(window.FeedbackClick);
        Ui.Button(lower, "RateLater", "rater_later", null, 300, 80).OnTap(window.RateLater);

        Ui.Title(feedback, "rater_feedback_title", 960, Theme.TitleText).At(0, 200);
        Ui.Paragraph(feedback, "rater_feedback_text", 960, 130, Theme.BodyText).At(0, 85);
        var note = Ui.Strip(feedback, 900, 96, Theme.Raised).At(0, -35).Owner;
        window.message = Ui.Paragraph(note, "rater_feedback_message", 860, 80, Theme.BodyText).Named("Message");
        var send = Ui.Row(feedback).At(0, -200);
        Ui.PrimaryButton(send, "Send", "rater_send", "check", 360).OnTap(window.Send);
        Ui.Button(send, "RateLater", "rater_later", null, 300).OnTap(window.RateLater);

        Ui.Title(thanks, "rater_thanks_title", 960, Theme.TitleText).At(0, 190);
        Ui.Paragraph(thanks, "rater_thanks_text", 960, 100, Theme.HeadingText).At(0, 85);
        Rewards(thanks, soft, hard).At(0, -25);
        Ui.PrimaryButton(thanks, "Claim", "button_claim", "gift", 400).At(0, -190).OnTap(window.Claim);
        (window.softText, window.hardText) = ([.. soft], [.. hard]);
    }

    private static SceneObject Frame(SceneObject root, string name, float width, float height)
    {
        root.Layer = Layer.Interface;
        // The watcher sits on the root and not on this group, so switching the group off leaves
        // the watcher's own object active to switch it on again.
        var tier = Ui.Group(root, "Tier", Tier); // The spawn sets the root's own place.

        // Opened as the race is left, it waits unseen and untouchable behind the loading card until the menu is up.
        root.Add(new Watcher(() => tier.SetActive(Scenes.ActiveName == SceneFlow.Menu)));
        var popup = Ui.Popup(tier, name, width, height, "rater_title");
        popup.Owner.SetActive(true);
        return popup.Body;
    }

    private static SceneObject Stars(SceneObject parent)
    {
        var row = Ui.Row(parent, Theme.SmallGap);
        // The stars are plain icons with no tap handler; a rating is given through the buttons.
        for (var i = 0; i < 5; i++)
        {
            Ui.Icon(row, "star", 72, Theme.Gold);
        }

        return row;
    }

    private static SceneObject Rewards(SceneObject parent, List<TextLabel> soft, List<TextLabel> hard)
    {
        var row = Ui.Row(Ui.Strip(parent, 620, 100, Theme.Night with { A = 0.6f }).Owner, 2 * Theme.Gap);
        soft.Add(Ui.Amount(row, Icons.Coin).Tinted(Theme.Gold));
        hard.Add(Ui.Amount(row, Icons.Gem).Tinted(Theme.Cyan));
        // Returns the strip, not the row inside it, so the caller's At moves the backing and both
        // amounts together.
        return row.Parent!;
    }
}
