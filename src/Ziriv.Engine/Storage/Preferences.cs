namespace Ziriv.Engine;

/// <summary>The saved keys. A key read as another type than it was written with gives the default.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Get(key) is not null;

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Saves at the end of this step. Any change is saved within a second without being asked.</summary>
    public static void Save() => Store.RequestSave();
}
