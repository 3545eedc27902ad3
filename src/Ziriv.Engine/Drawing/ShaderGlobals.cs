namespace Ziriv.Engine;

/// <summary>Values that every scene's shaders share for the whole run, by name; a name never set reads 0.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, float> floats = [];

    public static void SetGlobalFloat(string name, float value) => floats[name] = value;

    public static float GetGlobalFloat(string name) => floats.GetValueOrDefault(name);
}
