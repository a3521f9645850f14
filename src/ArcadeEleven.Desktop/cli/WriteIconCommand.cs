using System.CommandLine;
using ArcadeEleven.Desktop.Hosting;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>`--write-icon FILE`: writes the program's icon as a PNG and exits, for packaging and desktop menus.</summary>
public static class WriteIconCommand
{
    public static readonly Option<string> Option = new("--write-icon")
    {
        Description = $"Write the program's icon ({GameIcon.Size}x{GameIcon.Size} PNG) to a file and exit",
        HelpName = "FILE",
    };

    /// <summary>The file to write, when the command line asks for one.</summary>
    public static string? Requested(ParseResult result) => result.GetValue(Option);

    public static int Run(string file, TextWriter error)
    {
        string full = Path.GetFullPath(file);
        if (GameIcon.Write(full)) return 0;
        error.WriteLine($"arcade-eleven: cannot write the icon to {full}");
        return 1;
    }
}
