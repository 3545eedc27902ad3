namespace Ziriv.Game.Ads;

/// <summary>Consent.</summary>
[Placeholder]
public static class CMPManager
{
    public static void Init() { }
}
