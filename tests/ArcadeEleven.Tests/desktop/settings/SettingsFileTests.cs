/*
 * Checks that SettingsFile saves and loads settings, key bindings and window placement without
 * losing anything, and that loading copes with bad input. Three outcomes are kept apart: a missing
 * file gives defaults silently, a file that cannot be read as a whole is moved aside, and a
 * readable file with a bad value stays in place while that value is replaced and logged. Each test
 * works in its own temporary folder, and most capture DevLog before the call under test so that
 * the number of log lines can be checked too. Summary, Describe and AssertDefaults reduce loaded
 * settings to something comparable.
 */
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Settings;
using ArcadeEleven.Platform;
using ArcadeEleven.Tests.Platform;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Tests.Desktop.Settings;

public sealed class SettingsFileTests
{
    [Fact]
    public void Rebound_keys_cleared_slots_volumes_and_the_window_come_back_as_they_were_saved()
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        var bindings = ControlBindings.Defaults();
        // Slots 0 and 1 hold keys, 2 and 3 gamepad buttons. KeyboardKey.Null and
        // GamepadButton.Unknown mark a cleared slot, which must come back cleared and not refilled
        // with its default.
        bindings.SetKey(GameCommand.Shoot, 0, KeyboardKey.K);
        bindings.SetKey(GameCommand.Shoot, 1, KeyboardKey.Kp0);
        bindings.SetKey(GameCommand.MoveUp, 1, KeyboardKey.Null);
        bindings.SetButton(GameCommand.Pass, 3, GamepadButton.RightTrigger2);
        bindings.SetButton(GameCommand.Back, 2, GamepadButton.Unknown);
        var settings = new GameSettings { MusicVolume = 0.25f, EffectsVolume = 0.6f, Fullscreen = true, VSync = false };
        var window = new WindowPlacement(-1200, 40, 1600, 900);

        Assert.True(SettingsFile.Save(path, settings, bindings, window));
        var loaded = SettingsFile.Load(path);

        Assert.Equal((0.25f, 0.6f, true, false, window), (loaded.MusicVolume, loaded.EffectsVolume, loaded.Fullscreen, loaded.VSync, loaded.Window));
        // Every command and slot is compared, so a binding that was not changed here but shifted
        // in the file would show up too.
        foreach (var command in GameCommands.All)
            for (int slot = 0; slot < BindingSlots.Count; slot++)
                Assert.Equal(Describe(bindings, command, slot), Describe(loaded.Bindings, command, slot));
        // Saving goes through a temporary file beside the target, which must be gone after a
        // successful save.
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public void Each_keyboard_half_keeps_its_own_keys_and_an_older_file_gives_the_halves_their_defaults()
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        var left = ControlBindings.Defaults(KeyboardSet.LeftHalf);
        var right = ControlBindings.Defaults(KeyboardSet.RightHalf);
        // Only the right half is changed, so the three reads of Pass below should give three
        // different keys: M on the right, G on the left and E in the main set.
        right.SetKey(GameCommand.Pass, 0, KeyboardKey.M);
        Assert.True(SettingsFile.Save(path, new GameSettings(), ControlBindings.Defaults(), null, halves: (left, right)));

        var loaded = SettingsFile.Load(path);
        Assert.Equal(KeyboardKey.M, loaded.RightHalf.Key(GameCommand.Pass, 0));
        Assert.Equal(KeyboardKey.G, loaded.LeftHalf.Key(GameCommand.Pass, 0));
        Assert.Equal(KeyboardKey.E, loaded.Bindings.Key(GameCommand.Pass, 0));

        // This file has bindings but no halves. The right half must therefore return to its
        // default Period, not keep the M saved before, while the main set still takes Q from the
        // file.
        File.WriteAllText(path, """{ "bindings": { "Pass": { "keys": ["Q"], "gamepad": [] } } }""");
        loaded = SettingsFile.Load(path);
        Assert.Equal(KeyboardKey.Period, loaded.RightHalf.Key(GameCommand.Pass, 0));
        Assert.Equal(KeyboardKey.Q, loaded.Bindings.Key(GameCommand.Pass, 0));
    }

    /// <summary>
    /// The slot decides which table to read, so keys and buttons can be compared as text. Command
    /// and slot are included to make a failed assertion say where it happened.
    /// </summary>
    static string Describe(ControlBindings bindings, GameCommand command, int slot) =>
        $"{command} {slot}: " + (BindingSlots.IsGamepad(slot) ? bindings.Button(command, slot).ToString() : bindings.Key(command, slot).ToString());

    /// <summary>
    /// Some rows are not valid JSON; "null" and "[1, 2]" are valid but have no object at the root.
    /// All are treated alike, and even the readable 0.5 in the last row is given up for the
    /// default.
    /// </summary>
    [Theory]
    [InlineData("{")]                                  // cut off mid-write by something else
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("\u0000\u0001garbage")]
    [InlineData("{\"musicVolume\": 0.5,}}")]
    public void A_damaged_file_is_logged_set_aside_with_its_bytes_and_the_defaults_apply(string content)
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        File.WriteAllText(path, content);
        // The first set-aside name is already taken, so the damaged file has to move on to
        // .damaged-2.
        File.WriteAllText(path + ".damaged-1", "an older one");

        using var log = DevLog.Capture();
        var loaded = SettingsFile.Load(path);

        AssertDefaults(loaded);
        Assert.False(File.Exists(path));
        // The content must be kept exactly, so the player can still recover it by hand.
        Assert.Equal(content, File.ReadAllText(path + ".damaged-2"));
        var line = Assert.Single(log.Lines);
        Assert.Contains("cannot be read", line);
        Assert.Contains(path + ".damaged-2", line);
    }

    // Each file holds one unusable value beside good ones: the value is one line naming the file and its key
    // path in plain words, it takes its default, and everything else in the file stands.
    [Theory]
    [InlineData("""{"musicVolume": "loud", "effectsVolume": 0.5}""", "\"musicVolume\" must be a number from 0 to 1",
        "music 1 effects 0.5 full False vsync True window - shoot SPACE pass E")]
    [InlineData("""{"fullscreen": "yes", "musicVolume": 0.25}""", "\"fullscreen\" must be true or false",
        "music 0.25 effects 1 full False vsync True window - shoot SPACE pass E")]
    [InlineData("""{"vSync": false, "window": {"x": 10, "y": 20, "width": 1280.5, "height": 720}}""", "\"window.width\" must be a whole number",
        "music 1 effects 1 full False vsync False window - shoot SPACE pass E")]
    [InlineData("""{"window": {"x": "left", "y": 20, "width": 1280, "height": 720}}""", "\"window.x\" must be a whole number",
        "music 1 effects 1 full False vsync True window 0,20 1280x720 shoot SPACE pass E")]
    [InlineData("""{"bindings": {"Shoot": null, "Pass": {"keys": ["Q", ""]}}}""", "\"bindings.Shoot\" must be an object",
        "music 1 effects 1 full False vsync True window - shoot SPACE pass Q")]
    [InlineData("""{"bindings": {"Shoot": {"keys": 7}, "Pass": {"keys": ["Q"]}}}""", "\"bindings.Shoot.keys\" must be a list",
        "music 1 effects 1 full False vsync True window - shoot SPACE pass Q")]
    [InlineData("""{"bindings": {"Shoot": {"keys": ["\ud800"]}}, "fullscreen": true}""", "\"bindings.Shoot.keys[0]\" must be the name of a key",
        "music 1 effects 1 full True vsync True window - shoot SPACE pass E")]
    [InlineData("""{"captions": "\ud800", "musicVolume": 0}""", "\"captions\" holds half of a character pair",
        "music 0 effects 1 full False vsync True window - shoot SPACE pass E")]
    [InlineData("""{"bindings": {"\udc00": {"keys": ["K"]}, "Pass": {"keys": ["Q"]}}}""", "\"bindings[key 0]\" holds half of a character pair",
        "music 1 effects 1 full False vsync True window - shoot SPACE pass Q")]
    [InlineData("""{"difficulty": null, "effectsVolume": 0.5}""", "\"difficulty\" is null; it must be one of Beginner, Easy, Normal, Hard, Expert",
        "music 1 effects 0.5 full False vsync True window - shoot SPACE pass E")]
    [InlineData("""{"effectsVolume": 1e400}""", "\"effectsVolume\" must be a number from 0 to 1",
        "music 1 effects 1 full False vsync True window - shoot SPACE pass E")]
    public void One_unusable_value_is_one_plain_log_line_and_its_default_while_the_rest_of_the_file_stands(
        string content, string logged, string expected)
    {
        // How much falls back depends on the value. A window width of 1280.5 drops the whole
        // window, shown as "-", while an x of "left" becomes 0 and the size stands. A null Shoot
        // keeps its default SPACE while Pass still takes Q. 1e400 is well-formed JSON but too
        // large for the setting, so the volume stays at 1.
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        File.WriteAllText(path, content);

        using var log = DevLog.Capture();
        var loaded = SettingsFile.Load(path);

        Assert.Equal(expected, Summary(loaded));
        var line = Assert.Single(log.Lines);
        Assert.Contains(path, line);
        Assert.Contains(logged, line);
        // Type names such as System.Single would mean an exception's text had leaked into a
        // message meant for players.
        Assert.DoesNotContain("System.", line);
        Assert.DoesNotContain("Single", line);
        // Unlike a damaged file, this one stays where it is, unchanged and with no copy beside it,
        // so the player can correct the one value.
        Assert.Equal(content, File.ReadAllText(path));
        Assert.Single(Directory.GetFiles(folder.Root));
    }

    [Fact]
    public void The_commented_example_of_the_readme_reads_whole()
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        // The loader has to accept // comments for this to read at all. The empty strings leave
        // slots unbound and must not be logged as unknown names.
        File.WriteAllText(path, """
            {
              "musicVolume": 0.8, "effectsVolume": 1, "fullscreen": false, "vSync": true,
              "onScreenControls": "Auto", "captions": "Shipped",                  // by name; an unknown one is logged, the default applies
              "difficulty": "Hard", "matchLength": "Normal",                      // Easy|Normal|Hard, Short|Normal|Long
              "window": { "x": 160, "y": 90, "width": 1280, "height": 720 },
              "bindings": {
                "Shoot": { "keys": ["K", ""], "gamepad": ["A", ""] }   // keys by raylib name, buttons as on the screen
              }
            }
            """);

        using var log = DevLog.Capture();
        var loaded = SettingsFile.Load(path);

        // Pass is not in the example, so it keeps its default E while Shoot takes K.
        Assert.Equal("music 0.8 effects 1 full False vsync True window 160,90 1280x720 shoot K pass E", Summary(loaded));
        Assert.Equal(ArcadeEleven.Difficulty.DifficultyLevel.Hard, loaded.Difficulty);
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Invariant formatting prints 0.5 with a point whatever the machine's culture, which the
    /// expected strings rely on. A missing window becomes "-", and slot 0 of two commands stands
    /// for the bindings.
    /// </summary>
    static string Summary(SavedSettings s) =>
        FormattableString.Invariant(
            $"music {s.MusicVolume} effects {s.EffectsVolume} full {s.Fullscreen} vsync {s.VSync} window {(s.Window is { } w ? $"{w.X},{w.Y} {w.Width}x{w.Height}" : "-")}") +
        $" shoot {KeyNames.NameOf(s.Bindings.Key(GameCommand.Shoot, 0))} pass {KeyNames.NameOf(s.Bindings.Key(GameCommand.Pass, 0))}";

    [Fact]
    public void A_key_name_there_is_not_leaves_that_command_on_its_defaults_and_says_so()
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        File.WriteAllText(path, """
            {
              "musicVolume": 3,
              "bindings": {
                "Shoot": { "keys": ["HYPERSPACE"], "gamepad": ["A"] },
                "Pass": { "keys": ["Q", null], "gamepad": [] },
                "Dance": { "keys": ["Z"] }
              }
            }
            """);

        using var log = DevLog.Capture();
        var loaded = SettingsFile.Load(path);

        // An out-of-range number is still usable, so 3 is brought to the nearest limit, 1, and
        // logged with the value used.
        Assert.Equal(1f, loaded.MusicVolume);
        // One bad name returns Shoot to its default Space. The null after "Q" only clears a slot,
        // so Pass keeps Q.
        Assert.Equal((KeyboardKey.Space, KeyboardKey.Q), (loaded.Bindings.Key(GameCommand.Shoot, 0), loaded.Bindings.Key(GameCommand.Pass, 0)));
        // An empty gamepad list is a choice, not a gap: the buttons are cleared and do not fall
        // back to defaults.
        Assert.Equal(GamepadButton.Unknown, loaded.Bindings.Button(GameCommand.Pass, 2));
        // One line each for the volume, the unknown key and the unknown command; the null key and
        // the empty list add none.
        Assert.Equal(3, log.Lines.Count);
        Assert.Contains(log.Lines, l => l.Contains("\"musicVolume\" is 3, outside 0 to 1; 1 is used"));
        Assert.Contains(log.Lines, l => l.Contains("\"bindings.Shoot.keys[0]\" names a key there is not ('HYPERSPACE')") && l.Contains("defaults"));
        Assert.Contains(log.Lines, l => l.Contains("'Dance'"));
        Assert.True(File.Exists(path));
    }

    /// <summary>
    /// Case does not matter, but a number in quotes is not a name, so "1" falls back like
    /// "Sometimes". An explicit null is logged too, unlike a missing key, which gives two lines in
    /// the last row.
    /// </summary>
    [Theory]
    [InlineData("\"Off\"", "\"English\"", OnScreenControls.Off, CaptionLanguage.English, 0)]
    [InlineData("\"always\"", "\"Shipped\"", OnScreenControls.Always, CaptionLanguage.Shipped, 0)]
    [InlineData("\"Sometimes\"", "\"1\"", OnScreenControls.Auto, CaptionLanguage.Shipped, 2)]
    [InlineData("null", "null", OnScreenControls.Auto, CaptionLanguage.Shipped, 2)]
    public void The_on_screen_controls_and_captions_choices_read_by_name_and_an_unknown_one_keeps_the_default(
        string controls, string captions, OnScreenControls expectedControls, CaptionLanguage expectedCaptions, int logLines)
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        File.WriteAllText(path, $$"""{ "onScreenControls": {{controls}}, "captions": {{captions}} }""");

        using var log = DevLog.Capture();
        var loaded = SettingsFile.Load(path);

        Assert.Equal((expectedControls, expectedCaptions), (loaded.OnScreenControls, loaded.Captions));
        Assert.Equal(logLines, log.Lines.Count);
        // Whatever was loaded, including a default that replaced a bad value, must survive a save
        // and a second load.
        var settings = new GameSettings { OnScreenControls = loaded.OnScreenControls, Captions = loaded.Captions };
        Assert.True(SettingsFile.Save(path, settings, ControlBindings.Defaults(), null));
        var again = SettingsFile.Load(path);
        Assert.Equal((expectedControls, expectedCaptions), (again.OnScreenControls, again.Captions));
    }

    [Fact]
    public void No_file_is_the_defaults_without_a_word()
    {
        // A first start has no file yet, so this must not be reported as a fault.
        using var folder = new TempFolder();
        using var log = DevLog.Capture();
        AssertDefaults(SettingsFile.Load(folder.File(SettingsFile.FileName)));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var folder = new TempFolder();
        string path = folder.File(SettingsFile.FileName);
        Assert.True(SettingsFile.Save(path, new GameSettings { MusicVolume = 0.5f }, ControlBindings.Defaults(), null));
        string before = File.ReadAllText(path);
        // A directory under the temporary file's name makes creating that file fail, before the
        // real file is touched.
        Directory.CreateDirectory(path + ".tmp"); // the temporary file cannot be made

        using var log = DevLog.Capture();
        // Failure is reported by returning false and writing one log line, not by throwing, so
        // callers must look at the result.
        Assert.False(SettingsFile.Save(path, new GameSettings { MusicVolume = 0.1f }, ControlBindings.Defaults(), null));

        Assert.Equal(before, File.ReadAllText(path));
        Assert.Equal(0.5f, SettingsFile.Load(path).MusicVolume);
        Assert.Contains("could not write", Assert.Single(log.Lines));
    }

    static void AssertDefaults(SavedSettings loaded)
    {
        // The values are compared with Defaults() rather than literals, so changing a default does
        // not break these tests. Only the Shoot key is pinned, to Space.
        var defaults = SavedSettings.Defaults();
        Assert.Equal((defaults.MusicVolume, defaults.EffectsVolume, defaults.Fullscreen, defaults.VSync, defaults.Window),
            (loaded.MusicVolume, loaded.EffectsVolume, loaded.Fullscreen, loaded.VSync, loaded.Window));
        Assert.Equal(KeyboardKey.Space, loaded.Bindings.Key(GameCommand.Shoot, 0));
    }
}
