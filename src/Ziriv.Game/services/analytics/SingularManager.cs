namespace Ziriv.Game.Services;

/// <summary>Attribution.</summary>
[Placeholder]
public static class SingularManager
{
    public static void Init() { }
}
