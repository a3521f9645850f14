/*
 * Reads the player's settings at start and writes them back as one JSON document. Load parses the
 * file and Read turns each key into a checked value, while Save writes the same keys, so a key
 * renamed on one side must be renamed on the other. Bindings come in through ReadBindings, TryRead
 * and Slots and go out through WriteBindings. Both directions share one slot numbering per
 * command: key slots first, then gamepad slots. Nothing is kept between calls.
 */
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

    public static SavedSettings Load(string path)
    {
        // A missing file is a plain first run and gives the defaults without a log line. A
        // directory of that name does not count as missing, so it goes on to the read, where the
        // failure is logged.
        if (!File.Exists(path) && !Directory.Exists(path)) return SavedSettings.Defaults();
        JsonDocument document;
        JsonSection read;
        try
        {
            document = JsonSection.Parse(InputFile.ReadUtf8(path, FileName), path, out read, line => DevLog.Write($"Settings: {line}"));
        }
        catch (InputFileException e) when (e.InContent)
        {
            // Only a fault in the content moves the file. Once it has a new name, the next Save
            // cannot overwrite what the player had written.
            string aside = MoveAside(path);
            DevLog.Write($"Settings: {path} cannot be read ({e.Message}); moved aside to {aside}, the defaults apply");
            return SavedSettings.Defaults();
        }
        catch (Exception e) when (e is InputFileException or IOException or UnauthorizedAccessException)
        {
            // Here the file could not be opened, which says nothing about its content, so it stays
            // where it is.
            DevLog.Write($"Settings: {path} cannot be opened ({e.Message}); the defaults apply");
            return SavedSettings.Defaults();
        }
        // The document must stay open until Read returns, because the sections read their values
        // out of it.
        using (document) return Read(read);
    }

    // One line per setting: its key, its default, and for a number the range the game can use.
    static SavedSettings Read(JsonSection read)
    {
        var d = SavedSettings.Defaults();
        return new SavedSettings(
            read.Number("musicVolume", d.MusicVolume, 0f, 1f),
            read.Number("effectsVolume", d.EffectsVolume, 0f, 1f),
            read.Flag("fullscreen", d.Fullscreen),
            read.Flag("vSync", d.VSync),
            ReadWindow(read.Section("window")),
            ReadBindings(read.Section("bindings")))
        {
            // Unlike the volumes, the camera zoom gets its range here through Math.Clamp, so a
            // stored number past either end becomes that end.
            OnScreenControls = read.Choice("onScreenControls", d.OnScreenControls),
            Captions = read.Choice("captions", d.Captions),
            Camera = read.Choice("camera", d.Camera),
            CameraZoom = Math.Clamp(read.Integer("cameraZoom", d.CameraZoom), -CameraZoom.Steps, CameraZoom.Steps),
            FullTimeSheet = read.Choice("fullTimeSheet", d.FullTimeSheet),
            Difficulty = read.Choice("difficulty", d.Difficulty),
            MatchLength = read.Choice("matchLength", d.MatchLength),
            LeftHalf = ReadBindings(read.Section(LeftHalfKey), KeyboardSet.LeftHalf),
            RightHalf = ReadBindings(read.Section(RightHalfKey), KeyboardSet.RightHalf),
        };
    }

    /// <summary>Writes the file whole beside itself, then swaps it in; a failure is a log line and the old file stays.</summary>
    /// <param name="halves">The two keyboard halves' sets; null writes their defaults.</param>
    public static bool Save(string path, GameSettings settings, ControlBindings bindings, WindowPlacement? window,
        RunChoices? forThisRun = null, (ControlBindings Left, ControlBindings Right)? halves = null)
    {
        var (left, right) = halves ?? (ControlBindings.Defaults(KeyboardSet.LeftHalf), ControlBindings.Defaults(KeyboardSet.RightHalf));
        // With None both choices are null, and Stored then returns the current value unchanged.
        var kept = forThisRun ?? RunChoices.None;
        // Being in the same folder keeps the final move a rename within one volume rather than a
        // copy.
        string temporary = path + ".tmp";
        try
        {
            // GetFullPath comes first because a bare file name has an empty directory part, which
            // CreateDirectory rejects with an exception the catch below does not take.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // FileMode.Create empties a temporary file left behind by a stopped run.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // The writer buffers, so it has to be disposed before the stream is flushed;
                // otherwise the end of the JSON would be missing from the flush.
                using (var write = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                {
                    write.WriteStartObject();
                    write.WriteNumber("musicVolume", settings.MusicVolume);
                    write.WriteNumber("effectsVolume", settings.EffectsVolume);
                    write.WriteBoolean("fullscreen", settings.Fullscreen);
                    write.WriteBoolean("vSync", settings.VSync);
                    // Without a placement the key is left out, and ReadWindow then yields null
                    // again.
                    if (window is not null) WriteWindow(write, window);
                    // If the run was started on hard over a stored easy and still stands on hard,
                    // easy is written; if the player has switched to normal, normal is written.
                    write.WriteString("difficulty", kept.Stored(kept.Difficulty, settings.Difficulty).ToString());
                    write.WriteString("matchLength", kept.Stored(kept.Length, settings.MatchLength).ToString());
                    write.WriteString("onScreenControls", settings.OnScreenControls.ToString());
                    write.WriteString("captions", settings.Captions.ToString());
                    write.WriteString("camera", settings.Camera.ToString());
                    write.WriteNumber("cameraZoom", settings.CameraZoom);
                    write.WriteString("fullTimeSheet", settings.FullTimeSheet.ToString());
                    WriteBindings(write, "bindings", bindings);
                    WriteBindings(write, LeftHalfKey, left);
                    WriteBindings(write, RightHalfKey, right);
                    write.WriteEndObject();
                }
                // The bytes must reach the disk before the rename, or a power cut could leave the
                // final name on incomplete content. The stream is also closed before the move,
                // since it shares the file with nobody.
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

    static WindowPlacement? ReadWindow(JsonSection? window)
    {
        if (window is not { } w) return null;
        // A missing width or height reads as 0, which Checked turns into null, while a missing x
        // or y simply stays 0. A stored 100 by 600 comes back as 320 by 600.
        var placement = new WindowPlacement(w.Integer("x", 0), w.Integer("y", 0), w.Integer("width", 0), w.Integer("height", 0));
        return WindowPlacement.Checked(placement);
    }

    static void WriteWindow(Utf8JsonWriter write, WindowPlacement window)
    {
        write.WriteStartObject("window");
        write.WriteNumber("x", window.X);
        write.WriteNumber("y", window.Y);
        write.WriteNumber("width", window.Width);
        write.WriteNumber("height", window.Height);
        write.WriteEndObject();
    }

    // The keyboard halves' sets, for two players sharing it, sit beside the one-player "bindings".
    const string LeftHalfKey = "leftHalfBindings", RightHalfKey = "rightHalfBindings";

    static void WriteBindings(Utf8JsonWriter write, string key, ControlBindings bindings)
    {
        write.WriteStartObject(key);
        foreach (var command in GameCommands.All)
        {
            write.WriteStartObject(command.ToString());
            write.WriteStartArray("keys");
            // An empty slot is written as "" rather than skipped, so the names after it keep their
            // positions when read back.
            for (int slot = 0; slot < BindingSlots.Keys; slot++)
                write.WriteStringValue(bindings.Key(command, slot) is var k and not KeyboardKey.Null ? KeyNames.NameOf(k) : "");
            write.WriteEndArray();
            write.WriteStartArray("gamepad");
            for (int slot = BindingSlots.Keys; slot < BindingSlots.Count; slot++)
                write.WriteStringValue(bindings.Button(command, slot) is var b and not GamepadButton.Unknown ? PadButtonNames.NameOf(b) : "");
            write.WriteEndArray();
            write.WriteEndObject();
        }
        write.WriteEndObject();
    }

    static ControlBindings ReadBindings(JsonSection? entries, KeyboardSet set = KeyboardSet.OnePlayer)
    {
        // Starting from the set's defaults means a command the file does not mention, or one
        // refused below, keeps them.
        var bindings = ControlBindings.Defaults(set);
        if (entries is not { } all) return bindings;
        foreach (var (name, value) in all.Entries())
        {
            // Enum.TryParse also accepts numbers as text. IsDefined drops those without a command,
            // and the int test drops the rest, so a command is accepted by name only, in its exact
            // case.
            if (!Enum.TryParse<GameCommand>(name, out var command) || !Enum.IsDefined(command) || int.TryParse(name, out _))
            {
                DevLog.Write($"Settings: no command is called '{JsonSection.Shortened(name)}'; its bindings are left out");
                continue;
            }
            if (value.ValueKind != JsonValueKind.Object)
            {
                all.Refuse(name, "must be an object { \"keys\": [...], \"gamepad\": [...] }", "that command keeps its defaults");
                continue;
            }
            // Both lists must pass before any slot is set, so a faulty entry never leaves a
            // command half changed.
            if (!TryRead(all.Child(name, value), out var keys, out var buttons)) continue;
            for (int slot = 0; slot < BindingSlots.Keys; slot++) bindings.SetKey(command, slot, keys[slot]);
            // Gamepad slots are numbered after the key slots but their array starts at 0: with two
            // key slots, slot 2 would take buttons[0].
            for (int slot = BindingSlots.Keys; slot < BindingSlots.Count; slot++)
                bindings.SetButton(command, slot, buttons[slot - BindingSlots.Keys]);
        }
        return bindings;
    }

    /// <summary>
    /// New arrays hold zeros, which are KeyboardKey.Null and GamepadButton.Unknown, so a slot
    /// nobody fills is an empty one. A refused key list ends the check before the gamepad list is
    /// looked at.
    /// </summary>
    static bool TryRead(JsonSection entry, out KeyboardKey[] keys, out GamepadButton[] buttons)
    {
        keys = new KeyboardKey[BindingSlots.Keys];
        buttons = new GamepadButton[BindingSlots.Count - BindingSlots.Keys];
        return Slots(entry, "keys", keys, KeyNames.TryParse, "a key") && Slots(entry, "gamepad", buttons, PadButtonNames.TryParse, "a gamepad button");
    }

    /// <summary>
    /// Func cannot carry an out parameter; this shape lets Slots serve keys and buttons alike.
    /// </summary>
    delegate bool NameParser<T>(string name, out T value);

    const string KeepsDefaults = "that command keeps its defaults";

    // Each slot by name, "" or null for an empty one; a list left out empties them all.
    static bool Slots<T>(JsonSection entry, string key, T[] slots, NameParser<T> parse, string what)
    {
        // An entry with neither list therefore unbinds its command, whereas leaving out the whole
        // entry keeps the defaults.
        if (!entry.Has(key)) return true;
        if (entry.List(key, KeepsDefaults) is not { } names) return false;
        // A longer list is refused rather than cut; a shorter one is fine and leaves the remaining
        // slots empty.
        if (names.Length > slots.Length)
        {
            entry.Refuse(key, $"lists {names.Length} slots; there are {slots.Length}", KeepsDefaults);
            return false;
        }
        for (int i = 0; i < names.Length; i++)
        {
            if (names[i].ValueKind == JsonValueKind.Null) continue;
            string name = "";
            bool isText = names[i].ValueKind == JsonValueKind.String && JsonSection.TryText(names[i], out name);
            // The length is tested first so that "" never reaches the parser, which writes
            // straight into the slot.
            if (isText && (name.Length == 0 || parse(name, out slots[i]))) continue;
            entry.Refuse($"{key}[{i}]", isText ? $"names {what} there is not ('{JsonSection.Shortened(name)}')" : $"must be the name of {what}, as text",
                KeepsDefaults);
            return false;
        }
        return true;
    }

    /// <summary>Renames the file to the first free "NAME.damaged-N" beside it, so the player's bytes are kept.</summary>
    static string MoveAside(string path)
    {
        // With damaged-1 and damaged-2 present, the file becomes damaged-3. The first free name
        // ends the loop, whether or not the move succeeds.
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
                // This text takes the place of a path in Load's log line, which then reads "moved
                // aside to nowhere".
                return $"nowhere ({e.Message}); it is left as it is";
            }
            return aside;
        }
    }
}
