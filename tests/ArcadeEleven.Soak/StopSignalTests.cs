using ArcadeEleven.Platform;

namespace ArcadeEleven.Soak;

/// <summary>
/// The real program in a window, ended by a signal as a session manager or a terminal would; what it printed on the
/// way is checked too.
/// </summary>
public sealed class StopSignalTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-signal-").FullName;

    [Theory]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGINT", 2)]
    [InlineData("SIGHUP", 1)]
    public void A_stop_signal_ends_the_game_as_closing_the_window_does(string name, int number)
    {
        using var display = VirtualDisplay.Start();
        using var game = GameProcess.StartWith(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, "--data-dir", folder, "--windowed");
        string log = Path.Combine(folder, "arcade-eleven.log");
        // The fonts load just before the loop starts; a second later the loop is well under way.
        var deadline = DateTime.UtcNow.AddMinutes(1);
        while (!(File.Exists(log) && ReadShared(log).Contains("UI font:", StringComparison.Ordinal)))
        {
            Assert.False(game.HasExited, $"the game ended before its loop began: {(game.HasExited ? game.Text : "")}");
            Assert.True(DateTime.UtcNow < deadline, "the game's loop did not begin within a minute");
            Thread.Sleep(100);
        }
        Thread.Sleep(1000);

        game.Signal(number);

        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), $"{name} did not end the game");
        Assert.Equal(0, game.ExitCode);
        string text = ReadShared(log);
        Assert.Contains($"Stopping on {name}", text);
        Assert.Contains("Frames:", text);
        string settings = File.ReadAllText(Path.Combine(folder, "settings.json"));
        Assert.Matches(@"""window"":\s*\{[^}]*""width"":\s*1280,\s*""height"":\s*720", settings);
        // A quiet start: the libraries' chatter is in the log only, and sound is one line at most.
        var terminal = game.Text.Split('\n');
        Assert.DoesNotContain(terminal, line => line.StartsWith("ALSA lib", StringComparison.Ordinal)
            || line.StartsWith("INFO: ", StringComparison.Ordinal) || line.StartsWith("WARNING: ", StringComparison.Ordinal));
        Assert.InRange(terminal.Count(line => line.StartsWith("Audio:", StringComparison.Ordinal)), 0, 1);
        Assert.Contains("raylib: ", text);
        using var capture = DevLog.Capture();
        using (PreferenceStore.OpenFile(Path.Combine(folder, "progress.db"))) { }
        Assert.Empty(capture.Lines);
    }

    static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
