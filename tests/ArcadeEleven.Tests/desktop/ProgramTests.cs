/*
 * Drives the whole program headless through ProgramRun and judges it by exit code, console text
 * and the files it leaves. Each test works in its own temporary folder, which serves as data
 * directory and holds any script, settings or team file the run needs. Files must be written
 * before Run is called, since the program reads them during that call. Exit code 0 means the run
 * finished, and 2 that it stopped with a message.
 */
using ArcadeEleven.Desktop;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>Runs the exe's entry point headless; it writes to the shared console, hence the collection.</summary>
[Collection("Game")]
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the settings or scripts of
    /// another; Dispose removes the folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-tests-").FullName;

    [Theory]
    [InlineData("wait 1.5\nclick quick match\nwait 1\nquit\n", 0, "QUICK MATCH")]
    // Escape leaves the quick-match screen, so the main menu's button can be clicked again.
    [InlineData("wait 1.5\nclick quick match\nwait 1\nhold ESCAPE 0\nwait 1\nclick quick match\nwait 1\nquit\n", 0, "QUICK MATCH")]
    [InlineData("wait 0.1\nclick Start the match\n", 2, "script.txt:2: no visible, interactable button shows \"Start the match\"")]
    [InlineData("wait 0.1\nhold SPACE\n", 2, "script.txt:2: hold takes 2 arguments, found 1")]
    public void A_headless_script_plays_the_menus_or_stops_with_exit_code_2_and_its_line(string script, int exitCode, string output)
    {
        // The file name is part of the expected messages, which begin with "script.txt:" and the
        // line number.
        string file = Path.Combine(folder, "script.txt");
        File.WriteAllText(file, script);
        var (code, text) = Run("--headless", "--data-dir", folder, "--script", file);
        Assert.Equal(exitCode, code);
        Assert.Contains(output, text);
    }

    [Fact]
    public void A_headless_demo_starts_a_match_from_the_main_menu_and_both_sides_play_the_ball()
    {
        // The introduction takes about 21 s of frames; half a minute more is well into the first half.
        var (code, text) = Run("--headless", "--demo", "--data-dir", folder, "--frames", "3000");

        Assert.Equal(0, code);
        Assert.Contains("Half | 1 |", text);
        // Single also fails the test if the summary line is missing or printed twice.
        var figures = text.Split('\n').Single(line => line.StartsWith("headless: demo match:"));
        // The space before the 0 and the comma after it make this match a count of exactly zero,
        // not 10 or 20.
        Assert.DoesNotContain(", kicks 0,", figures);
        Assert.DoesNotContain(", passes 0,", figures);
    }

    [Fact]
    public void A_broken_team_file_stops_the_start_with_its_message_and_writes_nothing()
    {
        string teams = Path.Combine(folder, "teams.json");
        File.WriteAllText(teams, "[ not json");
        // Only the path is made up here. The directory must not exist beforehand, or its absence
        // at the end would prove nothing.
        string data = Path.Combine(folder, "data");

        var (code, text) = Run("--headless", "--data-dir", data, "--teams", teams, "--frames", "5");

        Assert.Equal(2, code);
        Assert.Contains("teams.json", text);
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void A_back_key_rebound_in_the_settings_file_leaves_the_screen_and_the_old_one_does_not()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "bindings": { "Back": { "keys": ["Q"], "gamepad": [] } } }""");
        string file = Path.Combine(folder, "script.txt");
        // Escape no longer goes back, so the quick-match screen stays and its button is not there to click.
        File.WriteAllText(file, "wait 1.5\nclick quick match\nwait 1\nhold ESCAPE 0\nwait 1\nhold Q 0\nwait 1\nclick quick match\nwait 1\nquit\n");
        Assert.Equal(0, Run("--headless", "--data-dir", folder, "--script", file).code);

        // The same script without the Q press: the second click now finds the quick-match screen
        // still open and stops the run. Both runs share the folder, hence the same rebound key.
        File.WriteAllText(file, "wait 1.5\nclick quick match\nwait 1\nhold ESCAPE 0\nwait 1\nclick quick match\n");
        var (code, text) = Run("--headless", "--data-dir", folder, "--script", file);
        Assert.Equal(2, code);
        Assert.Contains("no visible, interactable button shows \"quick match\"", text);
    }

    [Fact]
    public void Write_icon_paints_the_crest_as_a_square_png_without_a_window()
    {
        string icon = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "icons")).FullName, "arcade-eleven.png");
        var (code, _) = Run("--write-icon", icon);

        Assert.Equal(0, code);
        var bytes = File.ReadAllBytes(icon);
        // Latin-1 maps each byte to the character of the same value, so the signature's first
        // byte, 0x89, can be compared as text.
        Assert.Equal("\u0089PNG", System.Text.Encoding.Latin1.GetString(bytes, 0, 4));
        // A PNG has an 8-byte signature, then the header chunk's 4-byte length and 4-byte type, so
        // the width starts at byte 16 and the height at byte 20, both big-endian.
        int width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16));
        int height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20));
        Assert.Equal((256, 256), (width, height));
    }

    static (int code, string output) Run(params string[] args) => ProgramRun.Captured(args);

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
