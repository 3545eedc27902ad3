namespace Ziriv.Engine;

/// <summary>Marks a class that only stands in for a feature that is not built yet.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Enum | AttributeTargets.Struct, Inherited = false)]
public sealed class PlaceholderAttribute : Attribute;
