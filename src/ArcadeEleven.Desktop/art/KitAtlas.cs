namespace ArcadeEleven.Desktop.Art;

/// <summary>A rectangle of a texture in texture coordinates (0..1, v down from the top row).</summary>
public readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    /// <summary>The point at fractions (s, t) of the rectangle.</summary>
    public (float u, float v) At(float s, float t) => (U0 + (U1 - U0) * s, V0 + (V1 - V0) * t);

    /// <summary>Shrunk by a margin on every side, so bilinear sampling never reaches a neighbouring region.</summary>
    public UvRect Inset(float margin) => new(U0 + margin, V0 + margin, U1 - margin, V1 - margin);
}

/// <summary>
/// Where each piece of a kit lies on its texture. One texture dresses the whole figure, because one kit material
/// serves shirt, shorts and socks: each part's mesh reads its own region.
/// </summary>
public static class KitAtlas
{
    public const int Size = 128;

    public static readonly UvRect Front = new(0f, 0f, 0.5f, 0.5f);
    public static readonly UvRect Back = new(0.5f, 0f, 1f, 0.5f);
    /// <summary>The sleeve, shoulder at the top and cuff at the bottom.</summary>
    public static readonly UvRect Sleeve = new(0f, 0.5f, 0.25f, 0.75f);
    /// <summary>The shirt's plain sides, top and bottom.</summary>
    public static readonly UvRect Side = new(0.25f, 0.5f, 0.5f, 0.75f);
    public static readonly UvRect Shorts = new(0.5f, 0.5f, 1f, 0.75f);
    /// <summary>The sock, its turned-down top at the top.</summary>
    public static readonly UvRect Socks = new(0f, 0.75f, 0.5f, 1f);

    /// <summary>A texel and a half: what meshes keep clear of region edges.</summary>
    public const float Margin = 1.5f / Size;
}
