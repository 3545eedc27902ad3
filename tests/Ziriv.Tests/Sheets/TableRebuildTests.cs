/*
 * Pulls all tables twice from one desk: first with every file stale, then with a single sheet
 * changed. Together the runs show that a full pull restores the shipped texts and that an
 * unchanged table is not reported as changed.
 */
namespace Ziriv.Tests;

/// <summary>A pull of every table, on its own so that it runs beside the other pulls.</summary>
public sealed class TableRebuildTests
{
    [Fact]
    public void A_pull_rebuilds_every_table_and_then_writes_only_the_one_whose_sheet_changed()
    {
        using var desk = new SheetDesk();
        desk.Stale(TableSheet.All.Select(table => table.Name));
        var motorcycles = SheetDesk.Shipped("motorcycles_tsv").Split('\n');
        // Adds an ignored line after the first record, and an end mark with text behind it. None
        // of this may reach the table, which must still equal the shipped one. The range stops
        // before the last piece, the empty one after the final line break.
        desk.Service.Sheets[SheetDesk.Gid("motorcycles_tsv")] = SheetDesk.AsSheet(
            string.Join('\n', [motorcycles[0], motorcycles[1], SheetDesk.Widen("#IGNORE\ta line the designers set aside", motorcycles[0]), .. motorcycles[2..^1], "#EOF", "anything after the end", ""]), 3);
        // Refused once and then served, hence the two exports counted below.
        desk.Service.Refused[SheetDesk.Gid("tutorial_tsv")] = 1;

        var (code, said) = desk.Run("tables", "pull");

        Assert.True(code == 0, said);
        Assert.All(TableSheet.All, table => Assert.Equal(SheetDesk.Shipped(table.Name), desk.Texts()[table.Name + ".tsv"]));
        Assert.Contains($"{TableSheet.All.Count} of {TableSheet.All.Count} tables changed", said);
        Assert.Contains("The service asks to slow down (429): tutorial_tsv again in 10 s.", said);
        Assert.Equal(2, desk.Service.Exports.Count(gid => gid == SheetDesk.Gid("tutorial_tsv")));

        var steering = SheetDesk.Shipped("steering_tsv").Split('\n');
        var cells = steering[1].Split('\t');
        // Changes a single cell, the last of the first record.
        cells[^1] = "0.25";
        var changed = string.Join('\n', [steering[0], string.Join('\t', cells), .. steering[2..]]);
        desk.Service.Sheets[SheetDesk.Gid("steering_tsv")] = SheetDesk.AsSheet(changed, 3);
        var before = desk.Texts();

        (code, said) = desk.Run("tables", "pull");

        Assert.True(code == 0, said);
        Assert.Contains($"1 of {TableSheet.All.Count} tables changed: steering_tsv.", said);
        // SetItem returns a copy with one entry replaced, so this compares every table: the
        // changed one with its new text, the rest with their old.
        Assert.Equal(before.SetItem("steering_tsv.tsv", changed), desk.Texts());
    }
}
