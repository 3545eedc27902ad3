namespace Ziriv.Game.Progression;

/// <summary>The sticker album.</summary>
[Placeholder]
public sealed class AlbumUI : Behaviour
{
    public void Hide() => Owner.SetActive(false);
}
