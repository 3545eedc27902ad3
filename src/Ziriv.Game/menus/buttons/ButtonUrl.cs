namespace Ziriv.Game.Menus;

/// <summary>Opens a web page. Any other address is refused, since the system would run it as readily as show it.</summary>
public sealed class ButtonUrl : Touchable
{
    public string url = "";

    public override void OnTouchUp() => WebLink.Open(url, "[ButtonUrl] ");
}
