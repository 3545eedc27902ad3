namespace KelvoUtils;

/// <summary>Reads saved dates.</summary>
public static class DateTimeUtils
{
    /// <summary>The earliest date when the text is none.</summary>
    public static DateTime SafeParse(string text) => DateTime.TryParse(text, out var date) ? date : DateTime.MinValue;
}
