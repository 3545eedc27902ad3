namespace Ziriv.Game.Tables;

/// <summary>A remote entry that moves a stage's finish for one bike.</summary>
public sealed record RubberBandingDataFirebase(int stage, int id_car, int finish_move);
