/*
 * Fixes how sheet text becomes keys and rows: which line is the header, which lines are skipped
 * and how uneven lines are evened out. The tests go from whole rows by GetDataFromTSVText to the
 * header alone and then to the bare matrix of cells.
 */
using Orbix.GoogleDriveAccess;

namespace Ziriv.Tests;

/// <summary>The reading of a sheet's tab-separated text.</summary>
public sealed class TSVDataTests
{
    /// <summary>
    /// Header lines count from 1, and -1 leaves the reader to find the line. Expected cells are
    /// joined by a bar and rows by a comma. Keys are trimmed, and empty or repeated ones dropped
    /// with their column, while values keep their spaces. #IGNORE skips a line and #EOF ends the
    /// sheet, but only in exact capitals at the very start of the line, even where that column has
    /// no key.
    /// </summary>
    [Theory]
    [InlineData("id\t name \t\tid\n1\tBob\tx\ty", 1, "id|name", "1|Bob")]
    [InlineData("notes\t\nid\tname\n1\t2", -1, "id|name", "1|2")]
    [InlineData("notes\t\nid\tname\n1\t2", 2, "id|name", "1|2")]
    [InlineData("a\tb\nc\td\nid\tname\n1\t2\n3\t4\n", 3, "id|name", "1|2,3|4")]
    [InlineData("id\tname", 1, "", "")]
    [InlineData("id\tname\n", 1, "", "")]
    [InlineData("notes\t\nid\tname\n", 2, "", "")]
    [InlineData("id\tname\n1\t2", 1, "id|name", "1|2")]
    [InlineData("id\tname\n#IGNORE\tx\n1\t2\n#EOF\t\n3\t4", 1, "id|name", "1|2")]
    [InlineData("id\tname\n #IGNORE\tx\n#ignore\ty\n#eof\tz", 1, "id|name", " #IGNORE|x,#ignore|y,#eof|z")]
    [InlineData("\tid\n#IGNORE\t1\n2\t3\n#EOF\t4", 1, "id", "3")]
    [InlineData("id\tname\n\t", 1, "id|name", "|")]
    [InlineData(" id \tname\n 5 \t two ", 1, "id|name", " 5 | two ")]
    [InlineData("id\tname\n1\t2\t3\t4", 1, "id|name", "1|2")]
    [InlineData("id\tname\tmore\n1\n2\t3\n", 1, "id|name|more", "1||,2|3|")]
    [InlineData("id\tname\r\n1\t2\r\n3\t4\r\n", 1, "id|name", "1|2,3|4")]
    [InlineData("\tid\t\t\n1\t2\t3\t4", 1, "id", "2")]
    public void A_text_gives_the_keys_of_its_header_line_and_a_row_for_each_line_after_it(string text, int header, string keys, string rows)
    {
        var data = TSVData.GetDataFromTSVText(text, header);

        Assert.Equal(keys, string.Join('|', data.keys));
        Assert.Equal(rows, string.Join(',', data.Select(row => string.Join('|', row.values))));
        // All rows share one key list, not equal copies.
        Assert.All(data, row => Assert.Same(data.keys, row.keys));
    }

    [Fact]
    public void A_row_answers_by_column_name_and_prints_itself()
    {
        var data = TSVData.GetDataFromTSVText("a\tb\n1\t2\n3\t4", 1);
        var row = data[0];

        Assert.Equal("2", row["b"]);
        // Column names are case-sensitive.
        Assert.Throws<KeyNotFoundException>(() => row["B"]);
        Assert.False(row.TryGetValue("c", out _));
        Assert.True(row.ContainsKey("a"));
        Assert.Equal("{\n\ta: 1\n\tb: 2\n}", row.ToDebugString());
        Assert.Equal("a, b", row.DebugKeysString());
        Assert.Equal("1, 2", row.DebugValsString());
        Assert.Equal("a\tb\n1, 2\n3, 4", data.GetDebugString());
        Assert.Equal("4", data.FindRow(candidate => candidate["a"] == "3")?["b"]);
        // A search without a match gives null, whereas an index past the end throws.
        Assert.Null(data.FindRow(candidate => candidate["a"] == "5"));
        Assert.Throws<ArgumentOutOfRangeException>(() => data[2]);
    }

    [Fact]
    public void The_header_keys_stand_without_a_data_line()
    {
        Assert.Equal(["id", "name"], TSVData.GetHeaderKeys("notes\t\t\t\n id\tname\t\tid\n", 2));
        Assert.Empty(TSVData.GetHeaderKeys("notes\t\n", 2));
    }

    [Fact]
    public void Every_line_of_the_matrix_is_as_wide_as_the_first()
    {
        var matrix = TSVData.GetMatrixFromTSVText("a\tb\tc\n1\n1\t2\t3\t4\n");

        // Short lines are filled with empty cells and long ones cut.
        Assert.Equal([["a", "b", "c"], ["1", "", ""], ["1", "2", "3"]], matrix);
        // Only the one carriage return next to the line feed belongs to the line end; an earlier
        // one stays in the cell.
        Assert.Equal([["x\r"], ["y"]], TSVData.GetMatrixFromTSVText("x\r\r\ny"));
    }
}
