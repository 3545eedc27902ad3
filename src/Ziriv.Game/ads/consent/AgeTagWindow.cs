namespace Ziriv.Game.Ads;

/// <summary>Asks for the player's age.</summary>
[Placeholder]
public sealed class AgeTagWindow : Behaviour
{
    public IEnumerator Ask() => Array.Empty<Wait>().GetEnumerator();
}
