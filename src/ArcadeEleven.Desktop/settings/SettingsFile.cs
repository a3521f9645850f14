using System.Text.Json;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Settings;

/// <summary>
/// settings.json in the data folder. It is written whole to a temporary file that then replaces it, so a run
/// stopped at any moment leaves the old file or the new one. A file that cannot be read is logged, moved aside
/// as "settings.json.damaged-N", and the defaults apply; a key name it does not know leaves that command on its
/// defaults, with a log line.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    public static SavedSettings Load(string path)
    {
        if (!File.Exists(path) && !Directory.Exists(path)) return SavedSettings.Defaults();
        SettingsDocument? document;
        try
        {
            document = JsonSerializer.Deserialize<SettingsDocument>(InputFile.ReadText(path, FileName), json);
            if (document is null) throw new JsonException("the file holds null");
        }
        catch (Exception e) when (e is JsonException or NotSupportedException || e is InputFileException && File.Exists(path))
        {
            string aside = MoveAside(path);
            DevLog.Write($"Settings: {path} cannot be read ({e.Message}); moved aside to {aside}, the defaults apply");
            return SavedSettings.Defaults();
        }
        catch (Exception e) when (e is InputFileException or IOException or UnauthorizedAccessException)
        {
            DevLog.Write($"Settings: {path} cannot be opened ({e.Message}); the defaults apply");
            return SavedSettings.Defaults();
        }
        var defaults = SavedSettings.Defaults();
        return new SavedSettings(
            SettingRange.Clamp("musicVolume", document.MusicVolume ?? defaults.MusicVolume, 0f, 1f),
            SettingRange.Clamp("effectsVolume", document.EffectsVolume ?? defaults.EffectsVolume, 0f, 1f),
            document.Fullscreen ?? defaults.Fullscreen,
            document.VSync ?? defaults.VSync,
            WindowPlacement.Checked(document.Window),
            ReadBindings(document.Bindings))
        {
            OnScreenControls = ReadChoice(document.OnScreenControls, defaults.OnScreenControls),
            Captions = ReadChoice(document.Captions, defaults.Captions),
            Difficulty = ReadChoice(document.Difficulty, defaults.Difficulty),
            MatchLength = ReadChoice(document.MatchLength, defaults.MatchLength),
            LeftHalf = ReadBindings(document.LeftHalfBindings, KeyboardSet.LeftHalf),
            RightHalf = ReadBindings(document.RightHalfBindings, KeyboardSet.RightHalf),
        };
    }

    /// <summary>A choice by its name; a name there is not is a log line and the default.</summary>
    static T ReadChoice<T>(string? name, T fallback) where T : struct, Enum
    {
        if (name is null) return fallback;
        if (Enum.TryParse<T>(name, ignoreCase: true, out var value) && Enum.IsDefined(value) && !int.TryParse(name, out _)) return value;
        DevLog.Write($"Settings: '{name}' is not a choice of {typeof(T).Name}; {fallback} applies");
        return fallback;
    }

    /// <summary>Writes the file whole beside itself, then swaps it in; a failure is a log line and the old file stays.</summary>
    /// <param name="halves">The two keyboard halves' sets; null writes their defaults.</param>
    public static bool Save(string path, GameSettings settings, ControlBindings bindings, WindowPlacement? window,
        RunChoices? forThisRun = null, (ControlBindings Left, ControlBindings Right)? halves = null)
    {
        var (left, right) = halves ?? (ControlBindings.Defaults(KeyboardSet.LeftHalf), ControlBindings.Defaults(KeyboardSet.RightHalf));
        var kept = forThisRun ?? RunChoices.None;
        var document = new SettingsDocument
        {
            MusicVolume = settings.MusicVolume,
            EffectsVolume = settings.EffectsVolume,
            Fullscreen = settings.Fullscreen,
            VSync = settings.VSync,
            Window = window,
            OnScreenControls = settings.OnScreenControls.ToString(),
            Captions = settings.Captions.ToString(),
            Difficulty = kept.Stored(kept.Difficulty, settings.Difficulty).ToString(),
            MatchLength = kept.Stored(kept.Length, settings.MatchLength).ToString(),
            Bindings = Entries(bindings),
            LeftHalfBindings = Entries(left),
            RightHalfBindings = Entries(right),
        };
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, document, json);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DevLog.Write($"Settings: could not write {path} ({e.Message})");
            return false;
        }
    }

    static Dictionary<string, BindingEntry> Entries(ControlBindings bindings) =>
        GameCommands.All.ToDictionary(c => c.ToString(), c => Entry(bindings, c));

    static BindingEntry Entry(ControlBindings bindings, GameCommand command) => new()
    {
        Keys = Enumerable.Range(0, BindingSlots.Keys)
            .Select(slot => bindings.Key(command, slot) is var k and not KeyboardKey.Null ? KeyNames.NameOf(k) : "").ToArray(),
        Gamepad = Enumerable.Range(BindingSlots.Keys, BindingSlots.Count - BindingSlots.Keys)
            .Select(slot => bindings.Button(command, slot) is var b and not GamepadButton.Unknown ? PadButtonNames.NameOf(b) : "").ToArray(),
    };

    static ControlBindings ReadBindings(Dictionary<string, BindingEntry>? entries, KeyboardSet set = KeyboardSet.OnePlayer)
    {
        var bindings = ControlBindings.Defaults(set);
        if (entries is null) return bindings;
        foreach (var (name, entry) in entries)
        {
            if (!Enum.TryParse<GameCommand>(name, out var command) || !Enum.IsDefined(command))
            {
                DevLog.Write($"Settings: no command is called '{Shortened(name)}'; its bindings are left out");
                continue;
            }
            if (!TryRead(entry, out var keys, out var buttons))
            {
                DevLog.Write($"Settings: the bindings of '{name}' name a key or button there is not; that command keeps its defaults");
                continue;
            }
            for (int slot = 0; slot < BindingSlots.Keys; slot++) bindings.SetKey(command, slot, keys[slot]);
            for (int slot = BindingSlots.Keys; slot < BindingSlots.Count; slot++)
                bindings.SetButton(command, slot, buttons[slot - BindingSlots.Keys]);
        }
        return bindings;
    }

    static bool TryRead(BindingEntry entry, out KeyboardKey[] keys, out GamepadButton[] buttons)
    {
        keys = new KeyboardKey[BindingSlots.Keys];
        buttons = new GamepadButton[BindingSlots.Count - BindingSlots.Keys];
        var keyNames = entry.Keys ?? [];
        var buttonNames = entry.Gamepad ?? [];
        if (keyNames.Length > keys.Length || buttonNames.Length > buttons.Length) return false;
        for (int i = 0; i < keyNames.Length; i++)
            if (keyNames[i] is { Length: > 0 } key && !KeyNames.TryParse(key, out keys[i])) return false;
        for (int i = 0; i < buttonNames.Length; i++)
            if (buttonNames[i] is { Length: > 0 } button && !PadButtonNames.TryParse(button, out buttons[i])) return false;
        return true;
    }

    // A name from the file goes into the log only as far as a reader can take in.
    static string Shortened(string name) => name.Length <= 40 ? name : name[..40] + $"... ({name.Length} characters)";

    /// <summary>Renames the file to the first free "NAME.damaged-N" beside it, so the player's bytes are kept.</summary>
    static string MoveAside(string path)
    {
        for (int n = 1; ; n++)
        {
            string aside = $"{path}.damaged-{n}";
            if (File.Exists(aside)) continue;
            try
            {
                File.Move(path, aside);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return $"nowhere ({e.Message}); it is left as it is";
            }
            return aside;
        }
    }
}
