namespace Ziriv.Engine;

/// <summary>Changes the scene and finds things in it.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once its objects have woken.</summary>
    public static event Action<string>? Loaded
    {
        add => Stage.SceneLoaded += value;
        remove => Stage.SceneLoaded -= value;
    }

    public static string ActiveName => Stage.SceneName;

    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => World.Current.Stage;

    /// <summary>Replaces the scene at the start of a later step.</summary>
    public static SceneLoad Load(string name) => Stage.BeginLoad(name);

    public static SceneObject? FindByName(string name) => Stage.Everything(false).FirstOrDefault(o => o.Name == name);

    public static SceneObject? FindByTag(string tag) => Stage.Tagged(tag).Find(o => o.IsActive);

    /// <summary>Every object with the tag, inactive ones too, oldest first. The list is live and costs nothing.</summary>
    public static IReadOnlyList<SceneObject> Tagged(string tag) => Stage.Tagged(tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Stage.Everything(includeInactive).SelectMany(o => o.Components).Where(c => !c.IsDestroyed).OfType<T>();
}
