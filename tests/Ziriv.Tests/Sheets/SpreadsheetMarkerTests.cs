/*
 * Pins the catalogue of tables as their markers declare it, so that adding, dropping or regrouping
 * a table fails here until the expected lists are changed as well. The first test goes through
 * TableSheet.All; the second looks at marker inheritance, table paths and type names one by one.
 */
using System.Reflection;
using Orbix.GoogleDriveAccess;

namespace Ziriv.Tests;

/// <summary>Every table names its sheet.</summary>
public sealed class SpreadsheetMarkerTests
{
    [Fact]
    public void Each_table_names_its_sheet_its_header_line_its_kind_and_its_group()
    {
        var sheets = TableSheet.All;

        // The counts by category below add up to this number, so a new table changes both.
        Assert.Equal(55, sheets.Count);
        Assert.Equal(
            "daily 5, free 3, level_up 10, lootbox 2, minigame 2, motorcycles 5, multiplayer 4, old 1, other 12, shop 1, stage 7, stickers 1, vip 2",
            string.Join(", ", sheets.GroupBy(sheet => sheet.Marker.category).OrderBy(group => group.Key).Select(group => $"{group.Key} {group.Count()}")));
        Assert.Equal(["stickers_reward_tsv"], sheets.Where(sheet => sheet.Marker.headerRow != 3).Select(sheet => sheet.Name));
        Assert.Equal(2, sheets.Single(sheet => sheet.Name == "stickers_reward_tsv").Marker.headerRow);
        // Two separate declarations, the row type's and the marker's, must pick out the same
        // tables.
        Assert.Equal(
            sheets.Where(sheet => sheet.SingleRecord).Select(sheet => sheet.Name).Order(),
            sheets.Where(sheet => sheet.Marker.dataType == SpreadsheetsDataType.valueHorizontal).Select(sheet => sheet.Name).Order());
        Assert.Equal(["ads_management_tsv", "buy_order_tsv", "cash_van_tsv", "first_conv_bonus_tsv", "free_crates_tsv", "tutorial_tsv"], sheets.Where(sheet => sheet.SingleRecord).Select(sheet => sheet.Name).Order());
        // The only file name that differs from its class: a C# name cannot hold the dot.
        Assert.Equal(["multiplayer_1.15_sp_reward_tsv"], sheets.Where(sheet => sheet.Marker.fileName != sheet.RowType.Name).Select(sheet => sheet.Marker.fileName));
        // Two tables with one gid would be filled from the same sheet.
        Assert.Equal(sheets.Count, sheets.Select(sheet => sheet.Marker.gid).Distinct().Count());
        Assert.All(sheets, sheet => Assert.Matches("^[0-9]+$", sheet.Marker.gid));
        Assert.All(sheets, sheet => Assert.Equal(sheet.Name, sheet.RowType.Name));
    }

    [Fact]
    public void A_derived_record_shares_its_base_sheet_unless_it_says_it_is_none()
    {
        Assert.Equal("shop_bundle_tsv", typeof(ShopItemParameters).GetCustomAttribute<Spreadsheets>(inherit: true)?.fileName);
        // Looked up without inheritance, so the exclusion must stand on the derived record itself.
        Assert.True(typeof(ShopItemParameters).IsDefined(typeof(IgnoreSpreadsheets), inherit: false));
        Assert.Equal("content/tables/motorcycles_tsv.tsv", TSVSettings.GetPathTSV("Motorcycles_TSV"));
        Assert.False(new TSVType("").correct);
        // No such type exists, so correct does not show that a name can be resolved.
        Assert.True(new TSVType("Nowhere.Nothing").correct);
        Assert.Equal(typeof(int), (Type?)new TSVType("System.Int32"));
    }
}
