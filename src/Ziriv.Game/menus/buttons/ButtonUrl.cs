namespace Ziriv.Game.Menus;

/// <summary>Opens a web page. Any other address is refused, since the system would run it as readily as show it.</summary>
public sealed class ButtonUrl : Touchable
{
    public string url = "";

    public override void OnTouchUp()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Outside.Get<IBrowser>().Open(page);
        }
        else
        {
            Log.Warning($"[ButtonUrl] Not a web address: {url}");
        }
    }
}
