using System.Numerics;

namespace ArcadeEleven.Humans;

/// <summary>
/// The colour of each player's tag, ring and marks, P1 first. Picked so the four stay apart for players with red-green
/// colour blindness too (blue, red, yellow and white differ in lightness and in blue-yellow as well as red-green).
/// </summary>
public static class PlayerColours
{
    public static IReadOnlyList<Vector4> All { get; } =
    [
        Rgb(60, 140, 255),
        Rgb(230, 40, 40),
        Rgb(255, 225, 40),
        Rgb(245, 245, 245),
    ];

    /// <summary>The colour of the player with this number, from 1.</summary>
    public static Vector4 Of(int number) => All[(number - 1) % All.Count];

    /// <summary>"P1" .. "P4".</summary>
    public static string Tag(int number) => $"P{number}";

    static Vector4 Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
