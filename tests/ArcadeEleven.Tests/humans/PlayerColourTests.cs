using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.SceneData.World;

namespace ArcadeEleven.Tests.Humans;

/// <summary>
/// The four player colours stay apart for players with red-green colour blindness: each pair, seen through a full
/// deuteranopia or protanopia simulation (Machado, Oliveira and Fernandes 2009, severity 1, on linear RGB), is at
/// least 20 apart in CIE76 Lab distance.
/// </summary>
public sealed class PlayerColourTests
{
    const double LeastApart = 20.0;

    static readonly double[,] Deuteranopia =
    {
        { 0.367322, 0.860646, -0.227968 },
        { 0.280085, 0.672501, 0.047413 },
        { -0.011820, 0.042940, 0.968881 },
    };

    static readonly double[,] Protanopia =
    {
        { 0.152286, 1.052583, -0.204868 },
        { 0.114503, 0.786281, 0.099216 },
        { -0.003882, -0.048116, 1.051998 },
    };

    static readonly double[,] Normal = { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } };

    public static TheoryData<string> Visions => new() { "normal", "deuteranopia", "protanopia" };

    [Theory]
    [MemberData(nameof(Visions))]
    public void Every_two_player_colours_are_far_apart(string vision)
    {
        var matrix = Matrix(vision);
        var seen = PlayerColours.All.Select(c => Lab(Simulate(c, matrix))).ToArray();
        for (int a = 0; a < seen.Length; a++)
            for (int b = a + 1; b < seen.Length; b++)
            {
                double apart = Vector3.Distance(seen[a], seen[b]);
                Assert.True(apart >= LeastApart, $"P{a + 1} and P{b + 1} under {vision}: ΔE76 {apart:F1}");
            }
    }

    /// <summary>
    /// A human's disc lies on the grass with the state ring over it, and some of them come close (red on the grass
    /// for a protanope, the shot ring on P2's red, the plain ring on P3's yellow): the dark edge round the disc and
    /// the band inside it must stand apart from each of them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Visions))]
    public void The_dark_edge_of_a_human_s_disc_stands_apart_from_the_player_colours_the_grass_and_the_state_rings(string vision)
    {
        var matrix = Matrix(vision);
        var m = new WorldMaterials();
        var edge = Lab(Simulate(m.HumanEdge.color, matrix));
        var neighbours = PlayerColours.All.Select((c, i) => ($"P{i + 1}", c))
            .Concat([("grass", m.Grass.color), ("grass stripe", m.GrassStripe.color)])
            .Concat(m.Highlights.Select((h, i) => ($"state ring {i}", h.color)));
        foreach (var (name, colour) in neighbours)
        {
            double apart = Vector3.Distance(edge, Lab(Simulate(colour, matrix)));
            Assert.True(apart >= LeastApart, $"the edge and {name} under {vision}: ΔE76 {apart:F1}");
        }
    }

    [Fact]
    public void The_simulation_and_lab_agree_with_known_values()
    {
        // Pure red under protanopia goes dark olive; white stays white, at L 100.
        var white = Lab(Simulate(Vector4.One, Protanopia));
        Assert.Equal(100f, white.X, 0.5f);
        Assert.InRange(MathF.Abs(white.Y) + MathF.Abs(white.Z), 0f, 3f);
        var red = Lab(Simulate(new Vector4(1f, 0f, 0f, 1f), Normal));
        Assert.Equal(53.2f, red.X, 0.5f);
        Assert.Equal(80.1f, red.Y, 0.5f);
        Assert.Equal(67.2f, red.Z, 0.5f);
    }

    static double[,] Matrix(string vision) => vision switch { "deuteranopia" => Deuteranopia, "protanopia" => Protanopia, _ => Normal };

    static Vector3 Simulate(Vector4 colour, double[,] m)
    {
        double[] linear = [Linear(colour.X), Linear(colour.Y), Linear(colour.Z)];
        var o = new double[3];
        for (int i = 0; i < 3; i++)
            o[i] = Math.Clamp(m[i, 0] * linear[0] + m[i, 1] * linear[1] + m[i, 2] * linear[2], 0.0, 1.0);
        return new Vector3((float)o[0], (float)o[1], (float)o[2]);
    }

    static double Linear(float c) => c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);

    /// <summary>CIE Lab (D65) of a linear sRGB colour.</summary>
    static Vector3 Lab(Vector3 rgb)
    {
        double x = (0.4124564 * rgb.X + 0.3575761 * rgb.Y + 0.1804375 * rgb.Z) / 0.95047;
        double y = 0.2126729 * rgb.X + 0.7151522 * rgb.Y + 0.0721750 * rgb.Z;
        double z = (0.0193339 * rgb.X + 0.1191920 * rgb.Y + 0.9503041 * rgb.Z) / 1.08883;
        static double F(double t) => t > 216.0 / 24389.0 ? Math.Cbrt(t) : (24389.0 / 27.0 * t + 16.0) / 116.0;
        return new Vector3((float)(116 * F(y) - 16), (float)(500 * (F(x) - F(y))), (float)(200 * (F(y) - F(z))));
    }
}
