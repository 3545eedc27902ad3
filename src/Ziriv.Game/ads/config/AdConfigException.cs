namespace Orbix.Ads.Internal;

/// <summary>An ad configuration asked for what the saved counters cannot give.</summary>
public sealed class AdConfigException(string message) : Exception(message);
