using System.Numerics;

namespace ArcadeEleven.Platform;

/// <summary>A shared surface: changing it changes every renderer that uses it.</summary>
public sealed class Material(string name)
{
    public string name { get; set; } = name;
    public TextureHandle? mainTexture { get; set; }
    /// <summary>RGBA, each in [0, 1].</summary>
    public Vector4 color { get; set; } = Vector4.One;
}
