namespace Ziriv.Game.Services;

/// <summary>The social service.</summary>
[Placeholder]
public static class FacebookManager
{
    public static void Init() { }
}
