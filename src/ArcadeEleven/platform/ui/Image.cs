using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A texture, or a plain box of colour, filling its object's rectangle.</summary>
public sealed class Image : Behaviour
{
    /// <summary>Null draws a solid box of <see cref="color"/>.</summary>
    public TextureHandle? texture { get; set; }
    /// <summary>RGBA, each in [0, 1]; tints the texture.</summary>
    public Vector4 color { get; set; } = Vector4.One;
    public bool preserveAspect { get; set; }
    /// <summary>Canvas units.</summary>
    public float cornerRadius { get; set; }
    /// <summary>A visible image takes the pointer, so controls drawn beneath it cannot be reached through it.</summary>
    public bool blocksPointer { get; set; } = true;
}
