namespace Ziriv.Game.Services;

/// <summary>Asks for a rating.</summary>
[Placeholder]
public static class StandardRater
{
    public static void Init() { }

    public static bool CanShowDefault() => false;

    public static bool ShowDefault() => false;

    public static bool IsShowing() => false;

    public static void ForceLater() { }
}
