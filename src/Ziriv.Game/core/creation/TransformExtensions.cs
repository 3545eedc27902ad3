namespace Ziriv.Game.Core;

/// <summary>Names a scene object by its place in the tree.</summary>
public static class TransformExtensions
{
    public static string GetPath(this SceneObject target) => $"/{target}";
}
