using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ziriv.Engine;

/// <summary>JSON over public fields and settable properties. Absent members keep the record's defaults.</summary>
public static class Json
{
    private static JsonSerializerOptions Options => World.Current.JsonOptions;

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    /// <summary>Fails, too, on a null where the record allows none.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        value = TryRead(text, typeof(T), out var read) ? (T)read : default;
        return read is not null;
    }

    public static bool TryRead(string? text, Type type, [NotNullWhen(true)] out object? value)
    {
        try
        {
            value = JsonSerializer.Deserialize(text ?? "", type, Options);
        }
        catch (JsonException)
        {
            value = null;
        }

        return value is not null;
    }

    /// <summary>Sets those public fields that the text names, and none at all if it is unreadable.</summary>
    public static bool TryOverwrite(string? text, object target)
    {
        if (!TryRead(text, target.GetType(), out var read) || !TryRead<Dictionary<string, JsonElement>>(text, out var members))
        {
            return false;
        }

        foreach (var field in target.GetType().GetFields().Where(field => members.ContainsKey(field.Name)))
        {
            field.SetValue(target, field.GetValue(read));
        }

        return true;
    }

    /// <summary>Options cache the types that they have seen, so each world has its own and lets them go with it.</summary>
    internal static JsonSerializerOptions CreateOptions() => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };
}
