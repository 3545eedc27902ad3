using System.Reflection;
using Orbix.GoogleDriveAccess;

namespace Ziriv.Workbench;

/// <summary>A table of <see cref="DataTSV"/> and the sheet that its row record's marker names.</summary>
public sealed record TableSheet(string Name, Type RowType, Spreadsheets Marker, bool SingleRecord)
{
    /// <summary>Every table of the designers' sheets, in the order of <see cref="DataTSV"/>. The bikes' looks stand beside them.</summary>
    public static IReadOnlyList<TableSheet> All { get; } = [.. typeof(DataTSV).GetFields().Select(Of)];

    /// <summary>The columns, in the order that the table's file and its reader keep.</summary>
    public IEnumerable<string> Columns => RowType.GetFields().Select(column => column.Name);

    /// <summary>The sheet id in the user's document: the settings', or the marker's.</summary>
    public string SheetId(SheetSettings settings) => settings.sheets.GetValueOrDefault(Name) ?? Marker.gid ?? "";

    public TSVFile Definition(SheetSettings settings) => new(Marker.fileName, "", SheetId(settings))
    {
        displayName = Name,
        category = Marker.category,
        descriptorRow = Marker.headerRow,
    };

    private static TableSheet Of(FieldInfo table)
    {
        var single = table.FieldType.GenericTypeArguments is not [var _];
        var row = single ? table.FieldType : table.FieldType.GenericTypeArguments[0];
        var marker = row.IsDefined(typeof(IgnoreSpreadsheets)) ? null : row.GetCustomAttribute<Spreadsheets>(inherit: true);
        return new TableSheet(table.Name, row, marker ?? throw new InvalidOperationException($"{row.Name} names no sheet."), single);
    }
}
