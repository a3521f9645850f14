using System.Numerics;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// A picture painted on the CPU before it becomes a texture: straight (not premultiplied) RGBA in [0, 1], rows
/// from the top. Painting composites "over" what is already there.
/// </summary>
public sealed class PixelImage
{
    readonly Vector4[] pixels;

    public PixelImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    public Vector4 this[int x, int y]
    {
        get => pixels[y * Width + x];
        set => pixels[y * Width + x] = value;
    }

    /// <summary>Lays a colour over the pixel, its alpha scaled by how much of the pixel the shape covers.</summary>
    public void Blend(int x, int y, Vector4 colour, float coverage)
    {
        float a = colour.W * Math.Clamp(coverage, 0f, 1f);
        if (a <= 0f) return;
        ref var dst = ref pixels[y * Width + x];
        float outA = a + dst.W * (1f - a);
        var rgb = (Rgb(colour) * a + Rgb(dst) * dst.W * (1f - a)) / outA;
        dst = new Vector4(rgb, outA);
    }

    /// <summary>Fills every pixel with one colour, replacing what was there.</summary>
    public void Clear(Vector4 colour) => Array.Fill(pixels, colour);

    /// <summary>
    /// Gives the fully transparent pixels a colour (still transparent). Filtering blends the colour of clear pixels
    /// into the edge, so clear black would leave a dark fringe round a light shape.
    /// </summary>
    public void TintClear(Vector4 colour)
    {
        for (int i = 0; i < pixels.Length; i++)
            if (pixels[i].W <= 0f) pixels[i] = colour with { W = 0f };
    }

    /// <summary>Eight-bit RGBA, rows from the top: what a texture upload takes.</summary>
    public byte[] ToRgba8()
    {
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            bytes[4 * i] = ToByte(p.X);
            bytes[4 * i + 1] = ToByte(p.Y);
            bytes[4 * i + 2] = ToByte(p.Z);
            bytes[4 * i + 3] = ToByte(p.W);
        }
        return bytes;
    }

    static Vector3 Rgb(Vector4 c) => new(c.X, c.Y, c.Z);

    static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
