namespace Ziriv.Game.Tables;

/// <summary>A bike's curves: speed through each gear, and the brake over time.</summary>
public sealed record MotorcyclesScriptableObject(Curve[] gearCurve, Curve breakCurve);
