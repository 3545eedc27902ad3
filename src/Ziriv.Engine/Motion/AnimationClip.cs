namespace Ziriv.Engine;

/// <summary>An animation: a function that poses things for a time in seconds.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose, bool Loops = false);
