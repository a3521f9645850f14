using ArcadeEleven.Desktop.Art;
using ArcadeEleven.SceneData.Ui;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// The program's icon, painted from the game's crest: for the window, and as a PNG for desktop menus
/// (`--write-icon FILE`). It needs no window: the pixels are painted on the CPU and written by raylib's image code.
/// </summary>
public static class GameIcon
{
    public const int Size = 256;

    /// <summary>The crest without its initials, which would blur at menu sizes: the ball alone, in the middle.</summary>
    public static PixelImage Paint(int size = Size) => LogoPainter.Paint(GameCrest.Design with { Initials = "" }, size).Image;

    public static bool Write(string file, int size = Size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return PngFile.With(Paint(size), image => Raylib.ExportImage(image, file));
    }

    public static void SetOnWindow() => PngFile.With(Paint(64), image =>
    {
        Raylib.SetWindowIcon(image);
        return true;
    });
}
