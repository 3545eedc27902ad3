namespace Ziriv.Game.Progression;

/// <summary>The menu's album button, which carries the alert badge.</summary>
public sealed class AlbumBtn : Behaviour
{
    public AlbumAlertIcon alert = null!;
}
