namespace Ziriv.Game.Vehicles;

/// <summary>Marks a lane that is being tried out. It does nothing in play.</summary>
public sealed class TrackTest : Behaviour;
