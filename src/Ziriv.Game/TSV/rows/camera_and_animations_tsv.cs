/*
 * Gives the size of a bike's collider and how far the camera moves in turns, under acceleration
 * and in braking, one row for each id.
 */
namespace Ziriv.Game.Tables;

/// <summary>A bike's box and the moves of its camera.</summary>
[Spreadsheets("camera_and_animations_tsv", 3, SpreadsheetsDataType.list, "181340781", "other")]
public sealed class camera_and_animations_tsv
{
    public int id;
    public int x_body_rotation;
    public float colider_height;
    public float colider_width;
    public float camera_turn_move;
    public float cam_max_angle;
    public float camera_acceleration_move;
    public float camera_breaking_move;
}
