using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// The GPU textures of the scene's descriptors, one per descriptor and use: descriptors are records, so equal designs
/// share one texture. Pixels are painted on worker threads (prefetched at start-up where the host knows what will be
/// shown); uploading and setting letters happen on the frame thread, when a texture is first drawn.
/// </summary>
public sealed unsafe class TextureLibrary : IDisposable
{
    /// <summary>The faces lettering is set in; they load with the window, after painting has begun.</summary>
    public UiFonts? Fonts { get; set; }

    readonly Dictionary<(TextureDescriptor, TextureUse), Texture2D?> uploaded = new();
    readonly Dictionary<(TextureDescriptor, TextureUse), Task<PaintedTexture?>> painting = new();
    readonly HashSet<Type> unknown = new();

    /// <summary>Starts painting a texture in the background, so drawing it later does not wait.</summary>
    public void Prefetch(TextureHandle handle, TextureUse use) => _ = Painting(KeyOf(handle, use));

    /// <summary>The texture for a handle, or null for none (or a descriptor this host cannot paint).</summary>
    public Texture2D? Get(TextureHandle? handle, TextureUse use)
    {
        if (handle is null) return null;
        var key = KeyOf(handle, use);
        if (uploaded.TryGetValue(key, out var texture)) return texture;
        var painted = Painting(key).Result;
        painting.Remove(key);
        texture = painted is null ? null : Upload(painted);
        if (painted is null && unknown.Add(key.Item1.GetType()))
            DevLog.Write($"Textures: no art for {key.Item1.GetType().Name}; drawn plain");
        uploaded[key] = texture;
        LetGoOfSuperseded(key.Item1);
        return texture;
    }

    /// <summary>Unloads the textures the new descriptor replaces, such as the pictures of an older match map.</summary>
    void LetGoOfSuperseded(TextureDescriptor newer)
    {
        foreach (var old in uploaded.Keys.Where(k => newer.Supersedes(k.Item1)).ToList())
        {
            if (uploaded[old] is { } t) Raylib.UnloadTexture(t);
            uploaded.Remove(old);
        }
    }

    static (TextureDescriptor, TextureUse) KeyOf(TextureHandle handle, TextureUse use) =>
        (handle.Descriptor, TextureArt.Normalise(handle.Descriptor, use));

    Task<PaintedTexture?> Painting((TextureDescriptor, TextureUse) key)
    {
        if (!painting.TryGetValue(key, out var task) && !uploaded.ContainsKey(key))
            painting[key] = task = Task.Run(() => TextureArt.Paint(key.Item1, key.Item2));
        return task ?? Task.FromResult<PaintedTexture?>(null);
    }

    Texture2D Upload(PaintedTexture painted)
    {
        var image = Raylib.GenImageColor(painted.Width, painted.Height, Color.Blank);
        var bytes = painted.Rgba;
        fixed (byte* source = bytes) Buffer.MemoryCopy(source, image.Data, bytes.Length, bytes.Length);
        if (painted.Lettering is { Text.Length: > 0 } lettering) Set(ref image, lettering);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Letters in the bold face, outlined so they read on any colour, fitted to their box.</summary>
    void Set(ref Image image, Lettering lettering)
    {
        string text = lettering.Text;
        var font = (Fonts ?? throw new InvalidOperationException("Lettering needs the fonts; set them before drawing")).Display(text).Font;
        var box = lettering.Box;
        // A line of text stands taller than its capitals; size the capitals to the box.
        float size = box.Height / 0.74f;
        float spacing = size * 0.02f;
        var extent = Raylib.MeasureTextEx(font, text, size, spacing);
        if (extent.X > box.Width)
        {
            size *= box.Width / extent.X;
            spacing = size * 0.02f;
            extent = Raylib.MeasureTextEx(font, text, size, spacing);
        }
        // Capitals sit a little above the middle of the line box.
        var at = new Vector2(box.X + (box.Width - extent.X) / 2f, box.Y + box.Height / 2f - extent.Y * 0.54f);
        int pixelSize = (int)MathF.Round(size);
        float outline = MathF.Max(1.5f, size * 0.06f);
        var outlineColour = ColorMath.ToColor(lettering.Outline);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            Raylib.ImageDrawTextEx(ref image, font, text, at + outline * new Vector2(MathF.Cos(a), MathF.Sin(a)), pixelSize, spacing, outlineColour);
        }
        Raylib.ImageDrawTextEx(ref image, font, text, at, pixelSize, spacing, ColorMath.ToColor(lettering.Colour));
    }

    public void Dispose()
    {
        foreach (var texture in uploaded.Values)
            if (texture is { } t) Raylib.UnloadTexture(t);
        uploaded.Clear();
    }
}
