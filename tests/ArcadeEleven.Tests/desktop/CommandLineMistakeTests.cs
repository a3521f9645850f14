/*
 * Runs the program's entry point with bad arguments and checks the exit code, the message and that
 * the test's folder is unchanged. Each row is one command line: Split puts the folder's path in
 * place of {dir} and cuts at the spaces, ProgramRun captures the output, and Listing is compared
 * before and after. The class belongs to the Game collection because the console and the DISPLAY
 * variable are shared by the whole process.
 */
using ArcadeEleven.Desktop;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>
/// The real entry point given what a hurried user types: each mistake is exit code 2 and one line saying what is
/// wrong, before anything runs, and nothing is made on disk.
/// </summary>
[Collection("Game")]
public sealed class CommandLineMistakeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each row, so each has an empty folder of its own, which
    /// Dispose removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-tests-").FullName;

    /// <summary>
    /// The rows keep three kinds of absent value apart: an option at the end or followed by another
    /// option needs a value, an empty argument is an empty path, and nothing after '=' has its own
    /// message. Rows with valid options before the bad one show that the whole line is checked
    /// before any of it is carried out.
    /// </summary>
    [Theory]
    [InlineData("--headless --frames", "--frames: needs a value (N)")]
    [InlineData("--frames", "--frames: needs a value (N)")]
    [InlineData("--bench", "--bench: needs a value (SECONDS)")]
    [InlineData("--headless --bench-matches", "--bench-matches: needs a value")]
    [InlineData("--headless --match 1 2 --report", "--report: needs a value")]
    [InlineData("--headless --match 1 2 --report ", "--report: an empty path names no file")]
    [InlineData("--headless --match 1 2 --report {dir}/missing/r.json", "--report: the folder {dir}/missing does not exist")]
    [InlineData("--write-icon ", "--write-icon: an empty path names no file")]
    [InlineData("--write-icon {dir}/missing/deeper/icon.png", "--write-icon: the folder {dir}/missing/deeper does not exist")]
    [InlineData("--screenshot {dir}/missing/shot.png", "--screenshot: the folder {dir}/missing does not exist")]
    [InlineData("--headless --frames 1 --data-dir ", "--data-dir: an empty path names no file")]
    [InlineData("--data-dir= --headless --frames 1", "--data-dir: no value after '='")]
    [InlineData("--headless --teams= --frames 1", "--teams: no value after '='")]
    [InlineData("-headless", "'-headless' is not an option; options start with two dashes (--headless)")]
    [InlineData("--headless -frames 5", "'-frames' is not an option")]
    [InlineData("--headless --teams ", "--teams: an empty path names no file")]
    [InlineData("--headless --script ", "--script: an empty path names no file")]
    [InlineData("--check-data ", "--check-data: an empty path names no file")]
    [InlineData("--headless --frames 0 --seed x", "--seed: 'x' is not a whole number")]
    public void A_mistake_is_exit_code_2_and_one_line_and_makes_nothing(string args, string says)
    {
        var before = Listing();
        var (code, output) = Run(Split(args));

        Assert.Equal(2, code);
        // Removing empty entries drops the piece after the final newline, so Single fails on any
        // second line of text, such as a stack trace.
        string line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("arcade-eleven: ", line);
        Assert.Contains(says.Replace("{dir}", folder), line);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void A_script_shooting_into_a_folder_that_is_not_there_stops_before_the_run_and_makes_no_folder()
    {
        string script = Path.Combine(folder, "shots.txt");
        File.WriteAllText(script, $"wait 0.1\nscreenshot {folder}/missing/a.png\nquit\n");
        // The listing is taken once the script exists, so the script is in both listings, while a
        // new data or missing folder would show as a difference.
        var before = Listing();

        var (code, output) = Run("--headless", "--data-dir", Path.Combine(folder, "data"), "--script", script);

        Assert.Equal(2, code);
        Assert.Contains($"shots.txt:2: screenshot: the folder {folder}/missing does not exist", output);
        Assert.Equal(before, Listing());
    }

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData(":97", "no display server answers at DISPLAY=:97")]
    [InlineData("nowhere.invalid:3", "no display server answers at DISPLAY=nowhere.invalid:3")]
    public void A_window_without_a_display_server_is_one_line_and_exit_code_2(string? display, string says)
    {
        string? kept = Environment.GetEnvironmentVariable("DISPLAY");
        // A null value removes the variable, which is the first row's case.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        try
        {
            // Without --headless the program wants a window, so it has to look for a display.
            var (code, output) = Run("--data-dir", Path.Combine(folder, "data"));
            Assert.Equal(2, code);
            Assert.Contains(says, Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        finally
        {
            // Later tests in this process read the same variable, so it is put back even when an
            // assertion fails; if it was unset before, null unsets it again.
            Environment.SetEnvironmentVariable("DISPLAY", kept);
        }
    }

    // A trailing space stands for an empty argument after the option.
    string[] Split(string args) => args.Replace("{dir}", folder).Split(' ');

    /// <summary>
    /// The file system promises no order, so the paths are sorted to make two listings comparable.
    /// Only names are compared, subfolders included, not contents.
    /// </summary>
    string[] Listing() => [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()];

    static (int code, string output) Run(params string[] args) => ProgramRun.Captured(args);

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
