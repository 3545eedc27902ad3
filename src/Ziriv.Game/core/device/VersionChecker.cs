namespace Ziriv.Game.Core;

/// <summary>The version as one rising number.</summary>
public static class VersionChecker
{
    public static int GetBundleVersionCode() => App.Version.Split('.').Aggregate(0, (code, part) => code * 100 + int.Parse(part));
}
