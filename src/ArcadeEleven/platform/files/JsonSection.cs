using System.Text.Json;

namespace ArcadeEleven.Platform;

/// <summary>
/// One object of a hand-edited JSON file, read field by field: a value that cannot be used (null, the wrong kind,
/// text with a broken character escape) is one log line naming the file, the key path and what was wanted, and the
/// caller's default for that field; the rest of the file stands. A missing key is the default without a word.
/// </summary>
public readonly struct JsonSection(JsonElement element, string file, string path, Action<string> log)
{
    // Hand-written files get comments and a forgiving trailing comma.
    public static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The file's top-level object; <paramref name="file"/> names it in messages. A file that is not JSON, or holds
    /// something other than one object, throws <see cref="InputFileException"/> with its place.
    /// </summary>
    public static JsonDocument Parse(byte[] utf8, string file, out JsonSection root, Action<string> log)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(utf8, Options);
        }
        catch (JsonException e)
        {
            // The parser's own message may quote the text around the fault; the place is enough.
            throw new InputFileException(InputFile.Fault(file, (int)(e.LineNumber ?? 0) + 1, (int)(e.BytePositionInLine ?? 0) + 1,
                "not valid JSON"), e)
            { InContent = true };
        }
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            document.Dispose();
            throw new InputFileException($"{file}: must hold one object {{ ... }}") { InContent = true };
        }
        root = new JsonSection(document.RootElement, file, "", log);
        return document;
    }

    /// <summary>Logs that a field cannot be used and what applies instead.</summary>
    public void Refuse(string key, string problem, string instead = "the default applies") =>
        log($"{file}: \"{PathOf(key)}\" {problem}; {instead}");

    public string PathOf(string key) => path.Length == 0 ? key : key.StartsWith('[') ? path + key : $"{path}.{key}";

    /// <summary>A number that is finite; out of [min, max] it is brought inside, with a log line.</summary>
    public float Number(string key, float fallback, float min, float max)
    {
        if (!TryGet(key, $"a number from {min} to {max}", out var value)) return fallback;
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetSingle(out float number) || !float.IsFinite(number))
        {
            Refuse(key, $"must be a number from {min} to {max}");
            return fallback;
        }
        float clamped = Math.Clamp(number, min, max);
        if (clamped != number) Refuse(key, $"is {number}, outside {min} to {max}", $"{clamped} is used");
        return clamped;
    }

    /// <summary>A whole number that fits in an int.</summary>
    public int Integer(string key, int fallback)
    {
        if (!TryGet(key, "a whole number", out var value)) return fallback;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)) return number;
        Refuse(key, "must be a whole number");
        return fallback;
    }

    public bool Flag(string key, bool fallback)
    {
        if (!TryGet(key, "true or false", out var value)) return fallback;
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False) return value.GetBoolean();
        Refuse(key, "must be true or false");
        return fallback;
    }

    /// <summary>A choice by its name, any case; numbers are not names.</summary>
    public T Choice<T>(string key, T fallback) where T : struct, Enum
    {
        string names = string.Join(", ", Enum.GetNames<T>());
        if (Text(key, $"one of {names}") is not { } name) return fallback;
        if (Enum.TryParse<T>(name, ignoreCase: true, out var choice) && Enum.IsDefined(choice) && !int.TryParse(name, out _))
            return choice;
        Refuse(key, $"must be one of {names}, not '{Shortened(name)}'", $"{fallback} applies");
        return fallback;
    }

    /// <summary>The text of a field, or null (after a log line when it is there but unusable).</summary>
    public string? Text(string key, string wanted = "text", string instead = "the default applies")
    {
        if (!TryGet(key, wanted, out var value, instead)) return null;
        if (value.ValueKind == JsonValueKind.String && TryText(value, out string text)) return text;
        Refuse(key, value.ValueKind == JsonValueKind.String ? BrokenText : $"must be {wanted}", instead);
        return null;
    }

    public const string BrokenText = "holds half of a character pair (an unpaired \\u escape)";

    /// <summary>A nested object, or null (after a log line when it is there but not an object).</summary>
    public JsonSection? Section(string key)
    {
        if (!TryGet(key, "an object { ... }", out var value)) return null;
        if (value.ValueKind == JsonValueKind.Object) return new JsonSection(value, file, PathOf(key), log);
        Refuse(key, "must be an object { ... }");
        return null;
    }

    /// <summary>A list's items, or null (after a log line when it is there but not a list).</summary>
    public JsonElement[]? List(string key, string instead = "the default applies")
    {
        if (!TryGet(key, "a list [ ... ]", out var value, instead)) return null;
        if (value.ValueKind == JsonValueKind.Array) return [.. value.EnumerateArray()];
        Refuse(key, "must be a list [ ... ]", instead);
        return null;
    }

    /// <summary>Whether the key is written at all, whatever its value.</summary>
    public bool Has(string key) => element.TryGetProperty(key, out _);

    /// <summary>The object's keys with their values; a key that is not whole text is logged and left out.</summary>
    public IEnumerable<(string Key, JsonElement Value)> Entries()
    {
        var entries = new List<(string, JsonElement)>();
        int index = 0;
        foreach (var property in element.EnumerateObject())
        {
            try
            {
                entries.Add((property.Name, property.Value));
            }
            catch (InvalidOperationException)
            {
                Refuse($"[key {index}]", BrokenText, "it is left out");
            }
            index++;
        }
        return entries;
    }

    /// <summary>The section for one of <see cref="Entries"/>' values.</summary>
    public JsonSection Child(string key, JsonElement value) => new(value, file, PathOf(key), log);

    /// <summary>A string element's text; false for one holding an unpaired surrogate escape.</summary>
    public static bool TryText(JsonElement value, out string text)
    {
        try
        {
            text = value.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = "";
            return false;
        }
    }

    // A name from the file goes into the log only as far as a reader can take in.
    public static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + $"... ({text.Length} characters)";

    bool TryGet(string key, string wanted, out JsonElement value, string instead = "the default applies")
    {
        if (!element.TryGetProperty(key, out value)) return false;
        if (value.ValueKind != JsonValueKind.Null) return true;
        Refuse(key, $"is null; it must be {wanted}", instead);
        return false;
    }
}
