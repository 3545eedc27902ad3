namespace Ziriv.Game.Ads;

/// <summary>The age gate.</summary>
[Placeholder]
public static class AgeTagManager
{
    public static bool isConfigSet => true;

    public static bool MustAsk => false;
}
