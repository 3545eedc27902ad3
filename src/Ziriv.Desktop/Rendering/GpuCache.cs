/*
 * Keeps values in two generations: a hit in the idle one moves the entry back to the recent one,
 * and each sweep frees what stayed idle and makes the recent entries idle.
 */
namespace Ziriv.Desktop.Rendering;

/// <summary>Things kept on the graphics device for as long as they are used, and a while longer.</summary>
internal sealed class GpuCache<TKey, TValue>(Action<TValue> free) where TKey : notnull
{
    private const int FramesBetweenSweeps = 600;

    private Dictionary<TKey, TValue> recent = [];
    private Dictionary<TKey, TValue> idle = [];
    private int frames;

    public bool TryGet(TKey key, out TValue value)
    {
        if (recent.TryGetValue(key, out value!))
        {
            return true;
        }

        return idle.Remove(key, out value!) && recent.TryAdd(key, value);
    }

    public TValue Add(TKey key, TValue value) => recent[key] = value;

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps == 0)
        {
            // An entry last used just before a sweep is freed 600 frames later, one used just
            // after it nearly 1200.
            foreach (var value in idle.Values)
            {
                free(value);
            }

            idle.Clear();
            (recent, idle) = (idle, recent);
        }
    }
}
