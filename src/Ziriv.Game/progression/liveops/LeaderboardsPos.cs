namespace Ziriv.Game.Progression;

/// <summary>The medal and the colour of a position near the top.</summary>
public sealed record LeaderboardsPos(Color color, Sprite sprite);
