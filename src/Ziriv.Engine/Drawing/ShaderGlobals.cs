namespace Ziriv.Engine;

/// <summary>Values that every scene's shaders share for the whole run, by name; a name never set reads 0.</summary>
public static class ShaderGlobals
{
    public static void SetGlobalFloat(string name, float value) => World.Current.ShaderFloats[name] = value;

    public static float GetGlobalFloat(string name) => World.Current.ShaderFloats.GetValueOrDefault(name);

    public static void SetGlobalColor(string name, Color value) => World.Current.ShaderColors[name] = value;

    public static Color GetGlobalColor(string name) => World.Current.ShaderColors.GetValueOrDefault(name);
}
