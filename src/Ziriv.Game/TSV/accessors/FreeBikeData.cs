/*
 * Reads the loaded free-bike table by row position, so callers walk rows from 0 to the amount less
 * one.
 */
namespace Ziriv.Game.Tables;

/// <summary>The bikes that stages give.</summary>
public static class FreeBikeData
{
    public static int GetFreeBikesAmount() => TSV.Instance.file.free_bike_tsv.Count;

    public static int GetFreeBikeId(int row) => TSV.Instance.file.free_bike_tsv[row].car_id;

    public static int GetStageId(int row) => TSV.Instance.file.free_bike_tsv[row].stage_motor_id;
}
