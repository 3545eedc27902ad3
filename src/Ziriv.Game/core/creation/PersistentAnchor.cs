namespace Ziriv.Game.Core;

/// <summary>A parent for objects that must outlive every scene.</summary>
public static class PersistentAnchor
{
    private static SceneObject? anchor;

    public static SceneObject Get() => anchor ??= Create();

    private static SceneObject Create()
    {
        var created = new SceneObject("PersistentAnchor");
        created.KeepAcrossScenes();
        return created;
    }
}
