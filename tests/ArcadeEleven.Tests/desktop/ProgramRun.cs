using ArcadeEleven.Desktop;

namespace ArcadeEleven.Tests.Desktop;

/// <summary>The exe's entry point run in this process, with all it writes to the console caught.</summary>
static class ProgramRun
{
    public static (int code, string output) Captured(params string[] args)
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
}
