/*
 * Visits behaviours in each step; they enter through LivenessChanged, and LateUpdate lets go of
 * those that Retire reports as done.
 */
namespace Ziriv.Engine;

/// <summary>The behaviours that the step visits, in the order in which they were enabled.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> running = [];
    private readonly Queue<Behaviour> unstarted = [];

    public void Add(Behaviour behaviour) => running.Add(behaviour);

    public void QueueStart(Behaviour behaviour) => unstarted.Enqueue(behaviour);

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
        {
            behaviour.Start();
        }
    }

    public void Update()
    {
        // A callback may enable a behaviour and so append here, which would break a foreach; the
        // newcomer is visited in the same pass.
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Update();
        }
    }

    public void LateUpdate()
    {
        for (var i = 0; i < running.Count; i++)
        {
            running[i].LateUpdate();
        }

        // Removal waits until the loop is over, so no index shifts under it.
        running.RemoveAll(static behaviour => behaviour.Retire());
    }
}
