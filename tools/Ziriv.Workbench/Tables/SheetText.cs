using Orbix.GoogleDriveAccess;

namespace Ziriv.Workbench;

/// <summary>A parsed sheet as the text of its table: the columns on the first line, then a line for each record.</summary>
internal static class SheetText
{
    /// <summary>What keeps the sheet from standing as the table, or null.</summary>
    /// <param name="keys">The header's keys: a sheet with no data line has them too.</param>
    public static string? Check(TableSheet table, TSVData data, string[] keys)
    {
        var columns = table.Columns.ToList();
        var missing = columns.Except(keys).ToList();
        var extra = keys.Except(columns).ToList();
        return missing.Count > 0 ? $"the sheet lacks the column{(missing.Count > 1 ? "s" : "")} {string.Join(", ", missing)} (its header is line {table.Marker.headerRow})."
            : extra.Count > 0 ? $"the sheet has column{(extra.Count > 1 ? "s" : "")} that the table does not: {string.Join(", ", extra)}."
            : table.SingleRecord && data.Count != 1 ? $"the sheet must have one record, and has {data.Count}."
            : null;
    }

    public static string Of(TableSheet table, TSVData data)
    {
        var columns = table.Columns.ToArray();
        var lines = data.rows.Select(row => string.Join(TSVSettings.columnsSeparator, columns.Select(column => row[column])));
        return string.Concat(new[] { string.Join(TSVSettings.columnsSeparator, columns) }.Concat(lines).Select(line => line + "\n"));
    }

    /// <summary>Replaces the file in one move, and only when its text differs; answers whether it did.</summary>
    public static bool Write(string path, string text)
    {
        if (File.Exists(path) && File.ReadAllText(path) == text)
        {
            return false;
        }

        var temporary = path + ".new";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
        return true;
    }
}
