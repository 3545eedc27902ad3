/*
 * Offers each way of making an object by template or by resource path, where the path versions
 * load the template and pass it on. The typed versions also require a component on the result and
 * return that instead of the object.
 */
namespace Ziriv.Game.Core;

/// <summary>Makes scene objects from templates, from resources or from nothing.</summary>
public static class CreationHelper
{
    public static T Spawn<T>(Template template, Vector3 position) where T : class => template.Instantiate(position).Require<T>();

    public static T Spawn<T>(string path, Vector3 position) where T : class => Spawn<T>(Resources.Require<Template>(path), position);

    public static SceneObject SpawnLocal(Template template, SceneObject? anchor, Vector3 localPosition = default)
    {
        // Placed before it is switched on, so that whatever runs on activation finds it in
        // position.
        var instance = template.Build(anchor);
        instance.LocalPosition = localPosition;
        instance.SetActive(true);
        return instance;
    }

    public static SceneObject SpawnLocal(string path, SceneObject? anchor, Vector3 localPosition = default) =>
        SpawnLocal(Resources.Require<Template>(path), anchor, localPosition);

    public static T SpawnLocal<T>(Template template, SceneObject? anchor, Vector3 localPosition = default) where T : class =>
        SpawnLocal(template, anchor, localPosition).Require<T>();

    public static T SpawnLocal<T>(string path, SceneObject? anchor, Vector3 localPosition = default) where T : class =>
        SpawnLocal(path, anchor, localPosition).Require<T>();

    /// <summary>
    /// Needs no template: the new object is named after the component's full type name, such as
    /// Ziriv.Game.Core.Connectivity.
    /// </summary>
    public static T SpawnScriptInstance<T>(SceneObject? anchor = null) where T : Component, new() =>
        new SceneObject(typeof(T).FullName!, anchor).Add<T>();
}
