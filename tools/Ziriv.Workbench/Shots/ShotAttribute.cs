namespace Ziriv.Workbench;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and photographs one or more screens.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
