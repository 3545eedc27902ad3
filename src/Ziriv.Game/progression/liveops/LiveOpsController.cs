namespace Ziriv.Game.Progression;

/// <summary>Timed events.</summary>
[Placeholder]
public sealed class LiveOpsController : Behaviour
{
    public static void vMaxTimeChallenge(float seconds) { }

    public static void DistanceChallenge(float metres) { }

    public static void NearMissChallenge(int count) { }

    public static void OneWheelChallenge(float metres) { }

    public static void RacingTimeChallenge(float seconds) { }

    public static void MultiplayerChallenge() { }

    public static void StageChallenge() { }

    public static void MaxStageChallenge(int stage) { }

    public static void UpgradeChallenge() { }

    public static void GarageChallenge(int bike) { }
}
