/*
 * Works out each scrap's four corners on the CPU from its pose at the shower's elapsed time and
 * feeds them to raylib's immediate-mode batch. Poses pass through CoordinateMap first, so the
 * corners are built in raylib's frame. Nothing is kept between calls.
 */
using System.Numerics;
using ArcadeEleven.SceneData.World;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Draws a falling confetti shower as thin unlit cards in raylib's batch: a few hundred scraps cost one draw call
/// and four vertices each.
/// </summary>
public static class ConfettiPainter
{
    public static void Draw(ConfettiShower shower)
    {
        if (!shower.IsFalling) return;
        var colours = Array.ConvertAll(shower.colours, ColorMath.ToColor);
        // Half extents along the card's local x and z, so an unrotated card lies flat.
        var half = shower.size / 2f;
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < shower.count; i++)
        {
            var piece = shower.PieceAt(i, shower.effect.elapsed);
            var rotation = CoordinateMap.Rotation(piece.Rotation);
            var centre = CoordinateMap.Point(piece.Position);
            var across = Vector3.Transform(new Vector3(half.X, 0f, 0f), rotation);
            var along = Vector3.Transform(new Vector3(0f, 0f, half.Y), rotation);
            // An empty palette draws white instead of indexing an empty array.
            var c = colours.Length == 0 ? Color.White : colours[piece.Colour];
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            // Corners go round the perimeter; swapping two would fold the quad across itself.
            Vertex(centre - across - along);
            Vertex(centre + across - along);
            Vertex(centre + across + along);
            Vertex(centre - across + along);
        }
        Rlgl.End();
        Rlgl.EnableBackfaceCulling();
    }

    static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
