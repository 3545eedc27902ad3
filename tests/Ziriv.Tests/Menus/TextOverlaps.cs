namespace Ziriv.Tests;

/// <summary>The texts shown under a window that lie over one another, as a player would see text over text.</summary>
public static class TextOverlaps
{
    public static List<string> Under(Player player, string window)
    {
        var labels = player.Labels().Where(label => Within(label.Owner, window)).Select(label => (label.Text, Area: player.Ask(() => label.Bounds))).ToList();
        return [.. labels.SelectMany((one, i) => labels.Skip(i + 1).Where(other => Meet(one.Area, other.Area)).Select(other => $"\"{one.Text}\" on \"{other.Text}\""))];
    }

    private static bool Within(SceneObject item, string name) => item.Name == name || (item.Parent is { } up && Within(up, name));

    /// <summary>More than a pixel's touch: two texts set edge to edge may share their edge.</summary>
    private static bool Meet(Bounds one, Bounds other) =>
        one.Min.X < other.Max.X - 1 && other.Min.X < one.Max.X - 1 && one.Min.Y < other.Max.Y - 1 && other.Min.Y < one.Max.Y - 1;
}
