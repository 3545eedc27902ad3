/*
 * Defers destruction and scene changes: Doom only queues, and DestroyDoomed empties the queue.
 * BeginLoad lines up a load, AdvanceLoads carries the first in line forward, and Replace tears
 * down the old roots before it builds and wakes the new ones.
 */
namespace Ziriv.Engine;

/// <summary>The objects of one world: its roots, what is about to be destroyed, and the change of scene.</summary>
internal sealed class Stage(World world)
{
    private readonly Queue<IMortal> doomed = [];
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private readonly List<SceneLoad> loads = [];

    public List<SceneObject> Roots { get; } = [];

    public string SceneName { get; private set; } = "";

    public bool IsBuilding { get; private set; }

    public Action<string>? SceneLoaded { get; set; }

    public IEnumerable<SceneObject> Everything(bool includeInactive) =>
        Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.Branch(includeInactive));

    /// <summary>
    /// An unknown tag gets an empty list that is stored, so a caller that keeps it sees objects
    /// tagged later.
    /// </summary>
    public List<SceneObject> Tagged(string tag) => tagged.TryGetValue(tag, out var list) ? list : tagged[tag] = [];

    public void Retag(SceneObject target, string from, string to)
    {
        if (from != "")
        {
            Tagged(from).Remove(target);
        }

        if (to != "")
        {
            Tagged(to).Add(target);
        }
    }

    public void Doom(IMortal target) => doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        // Things doomed by a dying object's callbacks are taken in this same pass; DestroyNow
        // ignores a target queued twice.
        while (doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.DestroyNow();
                component.Owner.Forget(component);
            }
            else
            {
                ((SceneObject)target).DestroyNow();
            }
        }
    }

    public SceneLoad BeginLoad(string name)
    {
        if (!world.Setup.Content.Scenes.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        }

        loads.Add(new SceneLoad(name));
        return loads[^1];
    }

    public void AdvanceLoads()
    {
        // Only the first load advances: its first call sets 0.9 and returns false, a later one
        // returns true if AllowActivation is set, and until then the loads behind it wait.
        if (loads.Count > 0 && loads[0].Advance())
        {
            var load = loads[0];
            loads.RemoveAt(0);
            Replace(load.SceneName);
            load.Finish();
            Log.Guard(() => SceneLoaded?.Invoke(load.SceneName));
        }
    }

    private void Replace(string name)
    {
        // Looked for afresh each time, since a dying object may make another.
        while (Roots.Find(static root => !root.IsPersistent) is { } dying)
        {
            dying.DestroyNow();
        }

        DestroyDoomed();
        world.Atmosphere = new Atmosphere();
        SceneName = name;
        var survivors = Roots.ToHashSet();
        // While this is set, a new root stays inactive, so its components do not wake in a
        // half-built scene.
        IsBuilding = true;
        Log.Guard(world.Setup.Content.Scenes[name]);
        IsBuilding = false;
        // Copied to a list, since callbacks during waking may add or remove roots.
        var built = Roots.Where(root => !survivors.Contains(root)).ToList();
        built.ForEach(root => world.Setup.Inspect?.Invoke(root));
        built.ForEach(root => root.RefreshActivity());
    }
}
