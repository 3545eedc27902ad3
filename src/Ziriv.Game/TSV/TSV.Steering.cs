/*
 * Gives each vehicle's gear, brake, collider and camera figures. The driving values go through
 * GetSteering_tsv, which matches both the car and the saved steering scheme, while the camera and
 * collider values come from a row picked by position. Each call searches anew, so code that needs
 * several values can hold on to the row.
 */
namespace Ziriv.Game.Tables;

public sealed partial class TSV
{
    /// <summary>The row for the player's steering scheme, which rivals and the van follow too.</summary>
    public steering_tsv GetSteering_tsv(int carID)
    {
        // Read on each call, so a changed setting takes effect at the next lookup.
        var scheme = Preferences.GetInt("steering");
        // Each car needs a row for each scheme in use; a missing pair throws, and the message
        // names only the car.
        return Required(file.steering_tsv.Find(row => row.car_id == carID && row.steering_type == scheme), carID);
    }

    /// <summary>
    /// Gear g spans velocity[g] to velocity[g + 1]. With "0;40;80", gear 1 runs from 40 to 80, and
    /// gear -1 gets 0 for both ends.
    /// </summary>
    public int GetVelocityMin(int carID, int gearID) => GetSteering_tsv(carID).velocity[Math.Max(gearID, 0)];

    public int GetVelocityMax(int carID, int gearID) => GetSteering_tsv(carID).velocity[gearID + 1];

    /// <summary>
    /// The list holds one more speed than there are gears, as neighbours share a bound: three
    /// speeds make two gears.
    /// </summary>
    public int GetGearsCount(int carID) => GetSteering_tsv(carID).velocity.Count - 1;

    public float GetTurnSpeed(int carID) => GetSteering_tsv(carID).turn_speed;

    public int GetVelocityCarsMax(int carID) => GetSteering_tsv(carID).velocity[^1];

    public int GetMinRPM(int carID, int gearID) => GetSteering_tsv(carID).min_rpm[gearID];

    public int GetMaxRPM(int carID, int gearID) => GetSteering_tsv(carID).max_rpm[gearID];

    public float GetTimeToMax(int carID, int gearID) => GetSteering_tsv(carID).time_to_max[gearID];

    public float GetTimeToMaxLast(int carID) => GetSteering_tsv(carID).time_to_max[^1];

    public int GetBrakeVelocityMin(int carID) => GetSteering_tsv(carID).brake_vel[0];

    public int GetBrakeVelocityMax(int carID) => GetSteering_tsv(carID).time_to_brake;

    /// <summary>
    /// A level outside the list is clamped to its ends, so with three items level 5 reads the third
    /// and -1 the first.
    /// </summary>
    public int GetBrakeVelocity(int carID, int level) => Clamped(GetSteering_tsv(carID).brake_vel, level);

    public float GetBrakeTime(int carID) => GetSteering_tsv(carID).time_to_brake;

    public camera_and_animations_tsv CameraAnimationDataEntry(int carID) => file.camera_and_animations_tsv[carID];

    public float ColliderHeight(int carID) => CameraAnimationDataEntry(carID).colider_height;

    public float ColliderWidth(int carID) => CameraAnimationDataEntry(carID).colider_width;

    public float RotationMod(int carID) => CameraAnimationDataEntry(carID).x_body_rotation;

    public float CameraMaxAngle(int carID) => CameraAnimationDataEntry(carID).cam_max_angle;

    public float CameraTurnMove(int carID) => CameraAnimationDataEntry(carID).camera_turn_move;

    public float CameraAccelerationMove(int carID) => CameraAnimationDataEntry(carID).camera_acceleration_move;

    public float CameraBrakingMove(int carID) => CameraAnimationDataEntry(carID).camera_breaking_move;
}
