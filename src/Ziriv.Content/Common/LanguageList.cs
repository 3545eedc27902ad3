/*
 * Builds the popup in which a language is chosen, with one card per flag. A language's number in
 * LanguageController.All names its flag picture and also fixes its place among the buttons, so the
 * two arrays in LanguagePopup must keep the same order.
 */
namespace Ziriv.Content;

/// <summary>The list of languages, for the menu and for the pause.</summary>
internal static class LanguageList
{
    public static Sprite[] Flags => [.. Enumerable.Range(0, LanguageController.All.Count).Select(id => Sprite.Load($"flags/{id}"))];

    public static SceneObject Build(SceneObject parent, Action close, string name = "Languages")
    {
        var popup = Ui.Popup(parent, name, 1360, 760, "options_language", close, Depth.Dialog);
        var list = popup.Owner.Add(new LanguagePopup { flags = Flags });
        list.buttons = [.. Flags.Select((_, i) =>
        {
            // Fills columns of six from the top: number 7 is in column 1, row 1, at x = 0 and y =
            // 142. Three columns, 18 languages, are centred in the popup.
            var card = Ui.Card(popup.Body, 408, 92).At((i / 6 - 1) * 428, 250 - i % 6 * 108).Owner;
            var choice = card.Add(new LanguageBtn
            {
                langPopup = list,
                options = true,
                selection = Ui.Card(card, 408, 92, Theme.Orange).Owner,
                image = Ui.Picture(card, null, 72).At(-144, 0),
                langText = Ui.Heading(card, width: 280, size: Theme.BodyText).FromLeft().At(-88, 0),
            });
            Ui.TouchArea(card, 408, 92);
            card.Add(new Button { method = choice.ChooseLanguage });
            return choice;
        })];
        return popup.Owner;
    }
}
