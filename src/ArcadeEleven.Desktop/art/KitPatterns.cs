using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Art;

/// <summary>
/// Where a shirt pattern lays the trim colour. Coordinates are across the front of the shirt as seen facing it:
/// u from 0 (left edge) to 1 (right edge), v from 0 (collar) to 1 (hem).
/// </summary>
public static class KitPatterns
{
    public const int StripeBands = 7;
    public const int Pinstripes = 8;
    public const float PinstripeWidth = 0.14f;
    public const int HoopBands = 6;
    const float SashHalfWidth = 0.13f;
    const float ChevronHalfWidth = 0.085f;

    public static bool IsTrim(KitPattern pattern, float u, float v) => pattern switch
    {
        KitPattern.VerticalStripes => Band(u, StripeBands) % 2 == 1,
        KitPattern.Pinstripes => Fraction(u * Pinstripes + 0.5f) < PinstripeWidth,
        KitPattern.Hoops => Band(v, HoopBands) % 2 == 1,
        KitPattern.Halves => u >= 0.5f,
        KitPattern.Quarters => (u >= 0.5f) != (v >= 0.5f),
        // From the left shoulder down to the right hip.
        KitPattern.Sash => MathF.Abs(u - v) < SashHalfWidth * MathF.Sqrt(2f),
        // A V across the chest, its point low in the middle.
        KitPattern.Chevron => MathF.Abs(v - ChevronLine(u)) < ChevronHalfWidth,
        _ => false,
    };

    /// <summary>The chevron's centre line: high at the edges, lowest at the middle.</summary>
    public static float ChevronLine(float u) => 0.2f + 0.6f * (0.5f - MathF.Abs(u - 0.5f));

    static int Band(float t, int bands) => Math.Clamp((int)MathF.Floor(t * bands), 0, bands - 1);

    static float Fraction(float t) => t - MathF.Floor(t);
}
