/*
 * Reads the starter gift by row position, row 0 without a video and row 1 with one, so the table
 * needs both rows in that order.
 */
namespace Ziriv.Game.Tables;

/// <summary>The starter gift, with or without a video.</summary>
public static class StarterGiftData
{
    public static int GetSoftStart(bool videoAd) => Row(videoAd).soft_start;

    public static int GetHardStart(bool videoAd) => Row(videoAd).hard_start;

    public static int GetCarId(bool videoAd) => Row(videoAd).car_id;

    private static starter_gift_tsv Row(bool videoAd) => TSV.Instance.file.starter_gift_tsv[videoAd ? 1 : 0];
}
