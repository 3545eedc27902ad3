namespace Ziriv.Game.Services;

/// <summary>
/// Hands a message to the desktop. A mail goes to the mail program as a mail link; anything else is copied to the
/// clipboard, with a word to the player.
/// </summary>
public static class SharePlugin
{
    private const string LogTag = "[SharePlugin] ";

    public static void Share(string? recipient, string? subject, string? message, string? filePath, bool emailAppsOnly)
    {
        if (emailAppsOnly && !string.IsNullOrEmpty(recipient))
        {
            WebLink.Open(MailLink(recipient, subject, message), LogTag, mail: true);
            return;
        }

        Outside.Get<IClipboard>().SetText(string.Join("\n", new[] { subject, message, filePath }.Where(part => !string.IsNullOrEmpty(part))));
        MenuController.Instance.OrNull()?.ShowOneButtonPopup(Translations.Get("share_copied"), Translations.Get("button_ok"));
    }

    /// <summary>Every part is escaped, so that no text can add a header or a second address.</summary>
    public static string MailLink(string recipient, string? subject, string? message) =>
        $"mailto:{Uri.EscapeDataString(recipient).Replace("%40", "@", StringComparison.Ordinal)}?subject={Uri.EscapeDataString(subject ?? "")}&body={Uri.EscapeDataString(message ?? "")}";
}
