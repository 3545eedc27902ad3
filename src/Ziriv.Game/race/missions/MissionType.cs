namespace Ziriv.Game.Race;

/// <summary>The side goals that a race can count.</summary>
public enum MissionType { OVERTAKE, ONE_WHEEL, WRONG_WAY, AI }
