namespace Ziriv.Game.Vehicles;

/// <summary>Marks a traffic vehicle that is being tried out. It does nothing in play.</summary>
public sealed class TrafficCarTest : Behaviour;
