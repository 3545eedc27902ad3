namespace Ziriv.Game.Tables;

/// <summary>How a sheet lays out its records.</summary>
public enum SpreadsheetsDataType
{
    /// <summary>One record for each data line.</summary>
    list = 0,

    /// <summary>One record on one data line.</summary>
    valueHorizontal = 1,

    /// <summary>One record, a field on each line.</summary>
    valueVertical = 2,
}

/// <summary>
/// Names the sheet of the designers' spreadsheet that a row record is pulled from. The game never reads it; the
/// workbench's <c>./dev tables pull</c> does.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public class Spreadsheets : Attribute
{
    /// <summary>The sheet's name.</summary>
    public string fileName;

    /// <summary>The sheet's group.</summary>
    public string? category;

    /// <summary>The sheet's id inside the document; the user's settings may name another.</summary>
    public string? gid;

    /// <summary>The line of the column names, counted from 1.</summary>
    public int headerRow;

    public SpreadsheetsDataType dataType;

    public Spreadsheets()
        : this("", 0, SpreadsheetsDataType.list, null, null)
    {
    }

    public Spreadsheets(string fileName, int headerRow, SpreadsheetsDataType dataType, string? gid, string? category) =>
        (this.fileName, this.headerRow, this.dataType, this.gid, this.category) = (fileName, headerRow, dataType, gid, category);
}

/// <summary>Marks a class that inherits <see cref="Spreadsheets"/> but is no sheet of its own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false, AllowMultiple = false)]
public sealed class IgnoreSpreadsheets : Attribute
{
}
