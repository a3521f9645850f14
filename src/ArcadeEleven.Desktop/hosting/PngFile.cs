using ArcadeEleven.Desktop.Art;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>A CPU-painted picture handed to raylib's image code, which needs no window: to write it as a PNG, or to set it as an icon.</summary>
public static unsafe class PngFile
{
    public static bool Write(PixelImage pixels, string file)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return With(pixels, image => Raylib.ExportImage(image, file));
    }

    public static bool With(PixelImage pixels, Func<Image, bool> use)
    {
        var bytes = pixels.ToRgba8();
        fixed (byte* data = bytes)
        {
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return use(image);
        }
    }
}
