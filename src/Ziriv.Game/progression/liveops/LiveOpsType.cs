namespace Ziriv.Game.Progression;

/// <summary>The kind of a timed event: which game action advances its tasks.</summary>
public enum LiveOpsType
{
    none = -1,
    vMaxTimeChallenge = 0,
    DistanceChallenge = 1,
    StageChallenge = 2,
    MaxStageChallenge = 3,
    MultiplayerChallenge = 4,
    UpgradeChallenge = 5,
    GarageChallenge = 6,
    NearMissChallenge = 7,
    OneWheelChallenge = 8,
    RacingTimeChallenge = 9,
}
