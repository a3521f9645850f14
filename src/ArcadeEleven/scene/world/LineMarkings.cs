using System.Numerics;
using ArcadeEleven.Platform;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>The painted lines: boundary, halfway line and circle, both boxes, spots and corner arcs, as flat boxes.</summary>
internal static class LineMarkings
{
    const float Thickness = 0.02f;
    const float Lift = 0.01f;

    public static void Build(GameObject pitch, Material paint)
    {
        var lines = WorldParts.Group(pitch.scene, "Lines", pitch);
        Segment(lines, paint, new(-GoalLineX, 0, -TouchLineZ), new(GoalLineX, 0, -TouchLineZ));
        Segment(lines, paint, new(-GoalLineX, 0, TouchLineZ), new(GoalLineX, 0, TouchLineZ));
        Segment(lines, paint, new(0, 0, -TouchLineZ), new(0, 0, TouchLineZ));
        Arc(lines, paint, Vector3.Zero, CircleRadius, 0f, 360f, 32);
        Spot(lines, paint, Vector3.Zero);

        foreach (float side in new[] { -1f, 1f })
        {
            float line = side * GoalLineX;
            Segment(lines, paint, new(line, 0, -TouchLineZ), new(line, 0, TouchLineZ));
            Box(lines, paint, line, side * PenaltyBoxX, PenaltyBoxHalfWidth);
            Box(lines, paint, line, side * GoalAreaX, GoalAreaHalfWidth);
            var spot = new Vector3(side * PenaltySpotX, 0, 0);
            Spot(lines, paint, spot);
            // The arc at the edge of the box: the part of the circle about the spot that lies outside the box.
            float reach = MathF.Acos((PenaltySpotX - PenaltyBoxX) / CircleRadius) * MathEx.Rad2Deg;
            float facing = side < 0 ? 0f : 180f;
            Arc(lines, paint, spot, CircleRadius, facing - reach, facing + reach, 10);
            for (int end = -1; end <= 1; end += 2)
            {
                // A quarter circle into the pitch from each corner flag.
                var corner = new Vector3(line, 0, end * TouchLineZ);
                float start = MathF.Atan2(-end, -side) * MathEx.Rad2Deg;
                Arc(lines, paint, corner, CornerArcRadius, start - 45f, start + 45f, 4);
            }
        }
    }

    /// <summary>A box marked from the goal line out to x = front, z from -halfWidth to halfWidth.</summary>
    static void Box(GameObject lines, Material paint, float goalLine, float front, float halfWidth)
    {
        Segment(lines, paint, new(goalLine, 0, -halfWidth), new(front, 0, -halfWidth));
        Segment(lines, paint, new(goalLine, 0, halfWidth), new(front, 0, halfWidth));
        Segment(lines, paint, new(front, 0, -halfWidth), new(front, 0, halfWidth));
    }

    /// <summary>Points at angle a (degrees) lie at centre + r (cos a, 0, sin a).</summary>
    static void Arc(GameObject lines, Material paint, Vector3 centre, float radius, float fromDeg, float toDeg, int segments)
    {
        for (int i = 0; i < segments; i++)
        {
            float a = (fromDeg + (toDeg - fromDeg) * i / segments) * MathEx.Deg2Rad;
            float b = (fromDeg + (toDeg - fromDeg) * (i + 1) / segments) * MathEx.Deg2Rad;
            Segment(lines, paint,
                centre + radius * new Vector3(MathF.Cos(a), 0, MathF.Sin(a)),
                centre + radius * new Vector3(MathF.Cos(b), 0, MathF.Sin(b)));
        }
    }

    static void Segment(GameObject lines, Material paint, Vector3 a, Vector3 b)
    {
        var along = b - a;
        // Each piece overlaps its neighbours by half a line width, so joints and corners stay closed.
        float length = along.Length() + LineWidth;
        WorldParts.Visual(lines, "Line", MeshShape.Box, (a + b) / 2f + new Vector3(0, Lift, 0),
            new Vector3(LineWidth, Thickness, length), paint, MathEx.LookRotation(along));
    }

    static void Spot(GameObject lines, Material paint, Vector3 at) =>
        WorldParts.Visual(lines, "Spot", MeshShape.Cylinder, at + new Vector3(0, Lift, 0),
            new Vector3(0.5f, Thickness / 2f, 0.5f), paint);
}
