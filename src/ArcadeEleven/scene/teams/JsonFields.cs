/*
 * Reads named fields of one JSON object as checked values and turns a missing, mistyped or
 * unusable one into a TeamDataException. The typed readers fetch through Get and build their
 * failures with Error, which joins the place, the prefix and the field name. Object returns
 * another reader for a nested object with a longer prefix. The element belongs to its
 * JsonDocument, so read before that is disposed.
 */
using System.Text.Json;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Teams;

/// <summary>Typed reads of one JSON object's fields, each failure naming where it is and which field.</summary>
readonly struct JsonFields(JsonElement element, string where, string prefix = "")
{
    public string Where => where;

    /// <summary>
    /// Returns the exception for the caller to throw. With prefix "teamLogo." and field "shape" the
    /// message names "teamLogo.shape".
    /// </summary>
    public TeamDataException Error(string field, string problem) => new($"{where}: field \"{prefix}{field}\" {problem}");

    JsonElement Get(string field)
    {
        // The element must already be known to be an object, since TryGetProperty throws
        // InvalidOperationException on other kinds. A field holding null counts as present and
        // fails the caller's kind check.
        if (!element.TryGetProperty(field, out var value)) throw Error(field, "is missing");
        return value;
    }

    public string Text(string field, int maxLength = int.MaxValue)
    {
        var value = Get(field);
        if (value.ValueKind != JsonValueKind.String) throw Error(field, "must be text");
        if (!JsonSection.TryText(value, out string text)) throw Error(field, JsonSection.BrokenText);
        if (string.IsNullOrWhiteSpace(text)) throw Error(field, "must not be empty");
        if (NameText.Problem(text) is { } problem) throw Error(field, problem);
        // Length counts UTF-16 units, so a character outside the basic plane counts as two.
        if (text.Length > maxLength) throw Error(field, $"is {text.Length} characters long; at most {maxLength} fit on the screens");
        return text;
    }

    public int Integer(string field)
    {
        var value = Get(field);
        // The kind is tested first because TryGetInt32 throws on a non-number; it returns false
        // for 2.5 or a value beyond 32 bits.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int number))
            throw Error(field, "must be an integer");
        return number;
    }

    public bool Boolean(string field)
    {
        var value = Get(field);
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Error(field, "must be true or false"),
        };
    }

    public TeamColor Color(string field) => ParseColor(Text(field), field);

    public TeamColor ParseColor(string text, string field) =>
        TeamColor.TryParse(text, out var color) ? color : throw Error(field, "must be a colour written \"#rrggbb\"");

    public T Choice<T>(string field) where T : struct, Enum
    {
        string text = Text(field);
        // Comparing names keeps out numbers such as "2", which Enum.Parse alone would accept.
        foreach (var name in Enum.GetNames<T>())
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase))
                return Enum.Parse<T>(name);
        throw Error(field, $"must be one of {string.Join(", ", Enum.GetNames<T>().Select(CamelCase))}");
    }

    public JsonFields Object(string field)
    {
        var value = Get(field);
        if (value.ValueKind != JsonValueKind.Object) throw Error(field, "must be an object { ... }");
        return new JsonFields(value, where, $"{prefix}{field}.");
    }

    public JsonElement List(string field)
    {
        var value = Get(field);
        if (value.ValueKind != JsonValueKind.Array) throw Error(field, "must be a list [ ... ]");
        return value;
    }

    public static string CamelCase(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
