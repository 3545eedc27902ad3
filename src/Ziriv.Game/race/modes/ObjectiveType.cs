namespace Ziriv.Game.Race;

/// <summary>What a stage asks, as the tables number it.</summary>
public enum ObjectiveType { NearMisses, First, NoCollision, NoTraffic, TimeTrial, Elimination }

/// <summary>What a stage's bonus asks, as the tables number it.</summary>
public enum BonusObjectiveType { NearMisses, NoCrash, Time }
