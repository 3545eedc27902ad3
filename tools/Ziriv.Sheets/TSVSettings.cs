using System.Reflection;
using Orbix.GoogleDriveAccess.Internal;

namespace Orbix.GoogleDriveAccess;

/// <summary>Where the import finds and puts things, and how a sheet's cells are separated. Paths are the repository's.</summary>
public static class TSVSettings
{
    /// <summary>The table that a sheet becomes, relative to the repository.</summary>
    public static readonly string tsvPath = "content/tables/{0}.tsv";

    public static readonly string fileName = "DataTSV";
    public static readonly string dataStorageClass = "src/Ziriv.Game/TSV/";
    public static readonly string spreadsheetsPath = "src/Ziriv.Game/TSV/rows/";
    public static readonly string dataStorageAsset = "content/tables/";
    public static readonly string columnsSeparator = "\t";
    public static readonly string tsvcfg = FileHelper.DataFolder + "/Orbix/GoogleDriveAccess/Resources/tsvcfg.json";
    public static readonly char arraySpilt = ';';
    public static readonly string TAG = "[TSV] ";

    /// <summary>The fields that a record class declares itself.</summary>
    public static readonly BindingFlags flags = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The sheets of the texts, one a language: its code, the document and the sheet id.</summary>
    public static readonly string[,] langs = Languages();

    public static string GetPathTSV(string name) => tsvPath.Replace("{0}", name.ToLowerInvariant());

    private static string[,] Languages()
    {
        string[] codes = ["de", "en", "es", "fr", "hu", "id", "it", "nl", "pl", "pt", "ru", "th", "tr", "vn", "brazil", "jap", "kor"];
        var rows = new string[codes.Length, 3];
        for (var i = 0; i < codes.Length; i++)
        {
            (rows[i, 0], rows[i, 1], rows[i, 2]) = (codes[i], "texts-document", (1000 + i).ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        return rows;
    }
}

/// <summary>A type's name, as the import names a field's type.</summary>
public sealed class TSVType(string? type)
{
    public string? _type = type;

    /// <summary>False for an empty name or one that cannot be looked up; a well-formed name of no type is still true.</summary>
    public bool correct
    {
        get
        {
            if (string.IsNullOrEmpty(_type))
            {
                return false;
            }

            try
            {
                _ = Type.GetType(_type);
                return true;
            }
            catch (Exception exception) when (exception is ArgumentException or TypeLoadException or FileLoadException or BadImageFormatException)
            {
                return false;
            }
        }
    }

    public static implicit operator TSVType(string type) => new(type);

    public static implicit operator Type?(TSVType type) => string.IsNullOrEmpty(type._type) ? null : Type.GetType(type._type, throwOnError: false);

    public string? GetString() => _type;
}

/// <summary>When a stored text was last brought up to date.</summary>
public sealed record TSVFileMetadata(DateTime? updatedTime);
