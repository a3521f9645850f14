using ArcadeEleven.Desktop;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>Runs the exe's entry point headless; it writes to the shared console, hence the collection.</summary>
[Collection("Game")]
public sealed class ProgramTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("arcade-eleven-tests-").FullName;

    [Theory]
    [InlineData("click click me\nwait 0.1\nquit\n", 0, "labels shown: Arcade Eleven デモ画面 | Clicked once | Click me")]
    [InlineData("wait 0.1\nclick Start the match\n", 2, "script.txt:2: no visible, interactable button shows \"Start the match\"")]
    [InlineData("wait 0.1\nhold SPACE\n", 2, "script.txt:2: hold takes 2 arguments, found 1")]
    public void A_headless_script_plays_the_demo_or_stops_with_exit_code_2_and_its_line(string script, int exitCode, string output)
    {
        string file = Path.Combine(folder, "script.txt");
        File.WriteAllText(file, script);
        var (code, text) = Run("--headless", "--data-dir", folder, "--script", file);
        Assert.Equal(exitCode, code);
        Assert.Contains(output, text);
    }

    static (int code, string output) Run(params string[] args)
    {
        var (oldOut, oldError) = (Console.Out, Console.Error);
        var captured = new StringWriter();
        Console.SetOut(captured);
        Console.SetError(captured);
        try
        {
            return (Program.Main(args), captured.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldError);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
