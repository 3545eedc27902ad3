namespace Ziriv.Game.Progression;

/// <summary>Where the threshold marks of a minigame bar stand: the last threshold is the bar's end.</summary>
public static class MinigameBarMarks
{
    /// <summary>The local x of every threshold, the last at <paramref name="end"/>; empty with fewer than two thresholds.</summary>
    public static float[] Positions(IReadOnlyList<int> thresholds, float start, float end)
    {
        if (thresholds.Count < 2 || thresholds[^1] == 0)
        {
            return [];
        }

        var (last, length) = ((float)thresholds[^1], end - start);
        return [.. thresholds.Select(threshold => threshold / last * length + start)];
    }

    /// <summary>
    /// Puts mark i at threshold i's place, for every threshold but the last; y and z are kept. The bar has marks for the
    /// largest set, and those a smaller set leaves over are hidden, or they would stand where no threshold is.
    /// </summary>
    public static void Place(SceneObject[] marks, IReadOnlyList<int> thresholds, float start, float end)
    {
        var positions = Positions(thresholds, start, end);
        for (var i = 0; i < marks.Length; i++)
        {
            var used = i < positions.Length - 1;
            marks[i].SetActive(used);
            if (used)
            {
                marks[i].LocalX = positions[i];
            }
        }
    }
}
