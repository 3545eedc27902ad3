using System.Reflection;
using nietras.SeparatedValues;

namespace Ziriv.Game.Tables;

/// <summary>
/// Reads content/tables: tab-separated files with a header of column names. A list cell joins its items with ';',
/// a picture cell names a file below art/, and a template or curve cell holds the path of a resource.
/// </summary>
public static class TableReader
{
    private const string ArtFolder = "art/";

    /// <param name="textOf">The text of a table by name; the shipped file unless given.</param>
    /// <exception cref="InvalidDataException">Names the file, the row and the column that are wrong.</exception>
    public static DataTSV ReadAll(Func<string, string?>? textOf = null) => Read<DataTSV>(textOf);

    /// <summary>Each field of <typeparamref name="T"/> from the table of its name.</summary>
    /// <param name="textOf">The text of a table by name; the shipped file unless given.</param>
    /// <param name="folder">Below content, where the shipped files are.</param>
    /// <exception cref="InvalidDataException">Names the file, the row and the column that are wrong.</exception>
    public static T Read<T>(Func<string, string?>? textOf = null, string folder = "tables") where T : new()
    {
        var data = new T();
        foreach (var table in typeof(T).GetFields())
        {
            var text = textOf?.Invoke(table.Name) ?? ContentFiles.ReadText($"{folder}/{table.Name}.tsv") ?? throw new InvalidDataException($"{table.Name}.tsv is missing.");
            if (table.GetValue(data) is IList list)
            {
                ReadRows(table.Name, text, table.FieldType.GenericTypeArguments[0]).ForEach(row => list.Add(row));
            }
            else
            {
                table.SetValue(data, ReadRows(table.Name, text, table.FieldType) is [var only] ? only : throw new InvalidDataException($"{table.Name}.tsv must have one row."));
            }
        }

        return data;
    }

    private static List<object> ReadRows(string table, string text, Type rowType)
    {
        using var reader = Sep.New('\t').Reader(options => options with { DisableColCountCheck = true, DisableQuotesParsing = true }).FromText(text);
        var columns = rowType.GetFields();
        if (!reader.Header.ColNames.SequenceEqual(columns.Select(column => column.Name)))
        {
            throw new InvalidDataException($"{table}.tsv must have the columns {string.Join(", ", columns.Select(column => column.Name))}.");
        }

        var rows = new List<object>();
        foreach (var line in reader)
        {
            rows.Add(Activator.CreateInstance(rowType)!);
            for (var i = 0; i < columns.Length; i++)
            {
                Fill(rows[^1], columns[i], i < line.ColCount ? line[i].ToString() : "", table, rows.Count - 1);
            }
        }

        return rows;
    }

    private static void Fill(object row, FieldInfo column, string cell, string table, int rowIndex)
    {
        try
        {
            column.SetValue(row, Parse(column.FieldType, cell));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException or KeyNotFoundException or IOException)
        {
            throw new InvalidDataException($"{table}.tsv, row {rowIndex}, column {column.Name}: \"{cell}\" is not a {column.FieldType.Name}.", exception);
        }
    }

    private static object Parse(Type type, string cell) =>
        type == typeof(int) ? int.Parse(cell)
        : type == typeof(float) ? float.Parse(cell)
        : type == typeof(bool) ? bool.Parse(cell)
        : type == typeof(string) ? cell
        : type == typeof(List<int>) ? Items(cell).Select(int.Parse).ToList()
        : type == typeof(List<float>) ? Items(cell).Select(float.Parse).ToList()
        : type.IsEnum ? Enum.Parse(type, cell)
        : type == typeof(Sprite) && cell.StartsWith(ArtFolder) ? Sprite.Load(cell[ArtFolder.Length..])
        : Resources.Require<object>(cell);

    private static string[] Items(string cell) => cell == "" ? [] : cell.Split(';');
}
