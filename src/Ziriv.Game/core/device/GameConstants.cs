namespace Ziriv.Game.Core;

/// <summary>Whether the machine can afford effects.</summary>
public static class GameConstants
{
    public const int memoryLimit = 1024;

    /// <summary>The machine's system memory in megabytes.</summary>
    public static int memorySize => App.MemoryMegabytes;

    /// <summary>The effects setting of a player who has not chosen: 1 on, 0 off.</summary>
    public static int DefaultFx => memorySize >= memoryLimit ? 1 : 0;

    public static string log => $"[FX] DefaultFx: {DefaultFx} memory size: {memorySize}  memory limit: {memoryLimit}";

    public static bool FxEnabled => Preferences.GetInt(Global.SavedKeyNames.fxEnabled, DefaultFx) == 1;
}
