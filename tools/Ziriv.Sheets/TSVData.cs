using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Orbix.GoogleDriveAccess;

/// <summary>
/// A sheet's tab-separated text as a table: the column names of one header line, and a row for each data line after
/// it. Cells are kept as written; nothing is converted.
/// </summary>
public sealed class TSVData : IEnumerable<TSVData.Row>
{
    /// <summary>The header line when the caller passes -1.</summary>
    public const int DefaultDescriptorRowNumber = 2;

    public static readonly string[] newlineChars = ["\r\n", "\n"];

    public string[] keys = [];
    public List<Row> rows = [];

    public int Count => rows.Count;

    public Row this[int index] => rows[index];

    public static string GetTag() => "[TSVData] ";

    public static TSVData GetDataFromTSVFile(string path, int descriptorRowNumber) => GetDataFromTSVText(File.ReadAllText(path), descriptorRowNumber);

    public static string[][] GetMatrixFromTSVFile(string path) => GetMatrixFromTSVText(File.ReadAllText(path));

    /// <summary>
    /// The lines, each as many cells wide as the first. A text that ends with a line break has no empty last line, and a
    /// line shorter than the first is padded with empty cells.
    /// </summary>
    public static string[][] GetMatrixFromTSVText(string text)
    {
        var lines = text.Split(newlineChars, StringSplitOptions.None);
        if (lines.Length > 1 && lines[^1] == "")
        {
            lines = lines[..^1];
        }

        var width = lines[0].Split('\t').Length;
        return [.. lines.Select(line => Widen(line.Split('\t'), width))];
    }

    /// <param name="descriptorRowNumber">The header's line, counted from 1; -1 for the default.</param>
    public static TSVData GetDataFromTSVText(string text, int descriptorRowNumber)
    {
        if (descriptorRowNumber != -1 && descriptorRowNumber < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(descriptorRowNumber), descriptorRowNumber, "The header is on line 1 or later.");
        }

        var header = descriptorRowNumber == -1 ? DefaultDescriptorRowNumber : descriptorRowNumber;
        var matrix = GetMatrixFromTSVText(text);
        var data = new TSVData();
        if (matrix.Length <= header)
        {
            return data;
        }

        var names = Trimmed(matrix[header - 1]);
        var columns = Selected(names);
        data.keys = [.. columns.Select(i => names[i])];
        foreach (var line in matrix.Skip(header))
        {
            if (line[0] == "#IGNORE")
            {
                continue;
            }

            if (line[0] == "#EOF")
            {
                break;
            }

            var row = new Row();
            row.Init(data.keys, [.. columns.Select(i => line[i])]);
            data.Add(row);
        }

        return data;
    }

    /// <summary>The keys that the header line gives, also when no data line follows it; none when there is no such line.</summary>
    public static string[] GetHeaderKeys(string text, int descriptorRowNumber)
    {
        var header = descriptorRowNumber == -1 ? DefaultDescriptorRowNumber : descriptorRowNumber;
        var matrix = GetMatrixFromTSVText(text);
        var names = matrix.Length >= header ? Trimmed(matrix[header - 1]) : [];
        return [.. Selected(names).Select(i => names[i])];
    }

    public void Add(Row row) => rows.Add(row);

    public Row? FindRow(Predicate<Row> match) => rows.Find(match);

    /// <summary>The keys on a line, separated by tabs, then a line for each row.</summary>
    public string GetDebugString()
    {
        var text = new StringBuilder(string.Join('\t', keys));
        rows.ForEach(row => text.Append('\n').Append(string.Join(", ", row.values)));
        return text.ToString();
    }

    public IEnumerator<Row> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static string[] Trimmed(string[] header) => [.. header.Select(cell => cell.Trim())];

    /// <summary>The columns read: not blank, and the first of equal names.</summary>
    private static int[] Selected(string[] names) => [.. Enumerable.Range(0, names.Length).Where(i => names[i] != "" && Array.IndexOf(names, names[i]) == i)];

    private static string[] Widen(string[] cells, int width) =>
        cells.Length == width ? cells : [.. cells.Take(width), .. Enumerable.Repeat("", Math.Max(0, width - cells.Length))];

    /// <summary>A data line: value i belongs to key i.</summary>
    public sealed class Row : IEnumerable<KeyValuePair<string, string>>
    {
        public string[] keys = [];
        public string[] values = [];

        public int Count => values.Length;

        public string this[string key] => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException($"There is no column \"{key}\".");

        public void Init(string[] keys, string[] values) => (this.keys, this.values) = (keys, values);

        public bool ContainsKey(string key) => Array.IndexOf(keys, key) >= 0;

        public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
        {
            var index = Array.IndexOf(keys, key);
            value = index >= 0 ? values[index] : null;
            return index >= 0;
        }

        public string DebugKeysString() => string.Join(", ", keys);

        public string DebugValsString() => string.Join(", ", values);

        public string ToDebugString() => "{" + string.Concat(keys.Select((key, i) => $"\n\t{key}: {values[i]}")) + "\n}";

        public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => keys.Select((key, i) => KeyValuePair.Create(key, values[i])).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
