/*
 * Compares the near and far forms of the head and hair by the pixels they cover, without opening a
 * window. Outline sets up a camera at the switch distance, projects each mesh triangle to the
 * screen and has Fill add the covered pixels to a set; the test then counts the pixels found in
 * only one of the two sets. A separate test checks that the far forms really are cheaper to draw.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Rig;

namespace ArcadeEleven.Tests.Desktop.Rig;

/// <summary>
/// The plainer head and hair drawn past <see cref="CharacterRenderer.FarDistance"/> must not show the switch: their
/// outline, seen through the match camera at that distance on a 1280x720 window, differs by a few pixels at most.
/// </summary>
public sealed class FarDetailTests
{
    const float FieldOfViewDegrees = 60f;
    const int Width = 1280, Height = 720;

    public static TheoryData<int, float, float> Views()
    {
        var views = new TheoryData<int, float, float>();
        // Each hair style is seen from the front, the side, behind and a low oblique angle, as a
        // simplified shape may hold from one side only.
        for (int style = 0; style < HairShapes.Count; style++)
            foreach (var (yaw, pitch) in (ReadOnlySpan<(float, float)>)[(0f, 30f), (90f, 30f), (180f, 45f), (40f, 10f)])
                views.Add(style, yaw, pitch);
        return views;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Head_and_hair_keep_their_outline_at_the_switch_distance(int style, float yawDegrees, float pitchDegrees)
    {
        var near = Outline([RigShapes.Build(RigPiece.Head), HairShapes.Build(style)], yawDegrees, pitchDegrees);
        var far = Outline([RigShapes.Build(RigPiece.Head, far: true), HairShapes.Build(style, far: true)], yawDegrees, pitchDegrees);

        // Guards the comparison below: two empty outlines would differ by nothing and pass.
        Assert.True(near.Count > 20, $"the head covers {near.Count} pixels");
        // Counts the pixels in exactly one outline. With 300 near, 298 far and 297 shared, 300 +
        // 298 - 594 gives 4, the most allowed.
        int changed = near.Count + far.Count - 2 * near.Intersect(far).Count();
        Assert.True(changed <= 4, $"{changed} of {near.Count} pixels change");
    }

    [Fact]
    public void The_far_forms_have_fewer_triangles()
    {
        // The head must save more than a third of its indices, while a hair style may keep the
        // same number.
        Assert.True(RigShapes.Build(RigPiece.Head, far: true).Indices.Length < RigShapes.Build(RigPiece.Head).Indices.Length * 2 / 3);
        for (int style = 0; style < HairShapes.Count; style++)
            Assert.True(HairShapes.Build(style, far: true).Indices.Length <= HairShapes.Build(style).Indices.Length);
    }

    /// <summary>The pixels whose centres the meshes cover, seen from the camera at the switch distance.</summary>
    static HashSet<(int, int)> Outline(MeshData[] meshes, float yawDegrees, float pitchDegrees)
    {
        float yaw = yawDegrees * MathF.PI / 180f, pitch = pitchDegrees * MathF.PI / 180f;
        var target = new Vector3(0f, 0.15f, 0f);
        // Yaw turns about the vertical and pitch lifts the eye, at a constant distance from the
        // target: yaw 0 and pitch 30 give the direction (0, 0.5, 0.87).
        var eye = target + CharacterRenderer.FarDistance * new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        var view = Matrix4x4.CreateLookAt(eye, target, Vector3.UnitY);
        // Pixels per unit at depth 1. Dividing by 360 halves the angle as it turns it into
        // radians: 360 / tan 30° is about 624.
        float focal = Height / 2f / MathF.Tan(FieldOfViewDegrees * MathF.PI / 360f);
        Vector2 Project(Vector3 p)
        {
            var v = Vector3.Transform(p, view);
            // The view looks down -z, so -v.Z is the depth and must be positive for every vertex.
            // Screen rows count downward, hence the minus on y.
            return new Vector2(Width / 2f + focal * v.X / -v.Z, Height / 2f - focal * v.Y / -v.Z);
        }

        var covered = new HashSet<(int, int)>();
        foreach (var mesh in meshes)
        {
            Vector3 Vertex(int i) => new(mesh.Positions[3 * i], mesh.Positions[3 * i + 1], mesh.Positions[3 * i + 2]);
            for (int t = 0; t < mesh.Indices.Length; t += 3)
                Fill(Project(Vertex(mesh.Indices[t])), Project(Vertex(mesh.Indices[t + 1])), Project(Vertex(mesh.Indices[t + 2])), covered);
        }
        return covered;
    }

    /// <summary>
    /// Adds the pixels whose centres lie in the triangle. The shared set counts a pixel once
    /// however many triangles cover it.
    /// </summary>
    static void Fill(Vector2 a, Vector2 b, Vector2 c, HashSet<(int, int)> covered)
    {
        // Twice the signed area of from, to and p; its sign tells which side of the edge p is on.
        static float Edge(Vector2 from, Vector2 to, Vector2 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);
        int minX = (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))), maxX = (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)));
        int minY = (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))), maxY = (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
        for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float e0 = Edge(a, b, p), e1 = Edge(b, c, p), e2 = Edge(c, a, p);
                // Either winding is accepted, so triangles facing away count too and the result is
                // the full silhouette.
                if ((e0 >= 0f && e1 >= 0f && e2 >= 0f) || (e0 <= 0f && e1 <= 0f && e2 <= 0f)) covered.Add((x, y));
            }
    }
}
