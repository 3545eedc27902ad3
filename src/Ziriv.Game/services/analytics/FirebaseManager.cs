namespace Ziriv.Game.Services;

/// <summary>Starts the analytics service.</summary>
[Placeholder]
public static class FirebaseManager
{
    public static IEnumerator Init() => Array.Empty<Wait>().GetEnumerator();
}
