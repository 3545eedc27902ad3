namespace Ziriv.Game.Core;

/// <summary>
/// Hands an address to the desktop's opener, which can start any program: so only web pages, and mail where a caller
/// asks for it, ever reach it.
/// </summary>
public static class WebLink
{
    public static bool Open(string address, string tag, bool mail = false)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && (page.Scheme is "http" or "https" || (mail && page.Scheme == "mailto")))
        {
            Outside.Get<IBrowser>().Open(page);
            return true;
        }

        Log.Warning($"{tag}Not a web address: {address}");
        return false;
    }
}
