using System.Numerics;
using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>A mesh ready for raylib: in raylib's frame, triangles wound counter-clockwise seen from outside.</summary>
public sealed record MeshData(float[] Positions, float[] Normals, float[] TexCoords, ushort[] Indices)
{
    public int VertexCount => Positions.Length / 3;
    public int TriangleCount => Indices.Length / 3;
}

/// <summary>The faces of a box, named as the character sees them: front is +z, right is +x.</summary>
public enum BoxFace
{
    Front,
    Back,
    Right,
    Left,
    Top,
    Bottom,
}

/// <summary>
/// Collects low-poly pieces in the game's frame (left-handed: y up, +z forward, +x right) and hands them to raylib
/// mirrored into its right-handed frame. Every triangle is wound from its outward normal, so no piece can end up
/// turned inside out and culled away.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> indices = new();

    static readonly (BoxFace face, Vector3 normal, Vector3 right, Vector3 up)[] boxFaces =
    [
        // "right" is the viewer's right, looking at the face from outside.
        (BoxFace.Front, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (BoxFace.Back, -Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (BoxFace.Right, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (BoxFace.Left, -Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (BoxFace.Top, Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (BoxFace.Bottom, -Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>
    /// A box placed by a matrix (rotation and translation), half sizes given. Each face maps the texture region the
    /// callback gives it: its left edge to u0 and its top edge to v0, as seen from outside.
    /// </summary>
    public MeshBuilder Box(Matrix4x4 place, Vector3 half, Func<BoxFace, UvRect>? uv = null) =>
        Frustum(place, -half.Y, half.Y, new(half.X, half.Z), new(half.X, half.Z), uv);

    /// <summary>
    /// A box whose bottom (at y0) and top (at y1) have their own half width and depth, such as a torso wider at the
    /// chest than at the waist.
    /// </summary>
    public MeshBuilder Frustum(Matrix4x4 place, float y0, float y1, Vector2 bottomHalf, Vector2 topHalf, Func<BoxFace, UvRect>? uv = null)
    {
        Vector3 Corner(float sx, float sy, float sz)
        {
            var half = sy > 0f ? topHalf : bottomHalf;
            return new Vector3(sx * half.X, sy > 0f ? y1 : y0, sz * half.Y);
        }
        var centre = Vector3.Transform(new Vector3(0f, (y0 + y1) / 2f, 0f), place);
        foreach (var (face, n, r, u) in boxFaces)
        {
            // The face's corners as signs along the box's axes: top-left, top-right, bottom-right, bottom-left.
            Vector3 Sign(float right, float up) => n + r * right + u * up;
            var region = uv?.Invoke(face) ?? new UvRect(0f, 0f, 1f, 1f);
            Span<Vector3> corners = [Sign(-1, 1), Sign(1, 1), Sign(1, -1), Sign(-1, -1)];
            Span<Vector2> tex = [new(region.U0, region.V0), new(region.U1, region.V0), new(region.U1, region.V1), new(region.U0, region.V1)];
            int first = positions.Count;
            for (int i = 0; i < 4; i++)
            {
                var c = corners[i];
                positions.Add(Vector3.Transform(Corner(c.X, c.Y, c.Z), place));
                uvs.Add(tex[i]);
            }
            var faceNormal = OutwardNormal(positions[first], positions[first + 1], positions[first + 3], centre);
            for (int i = 0; i < 4; i++) normals.Add(faceNormal);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return this;
    }

    /// <summary>An ellipsoid, or the part of it between two latitudes (degrees, -90 at the bottom), smooth shaded.</summary>
    public MeshBuilder Ellipsoid(Matrix4x4 place, Vector3 radii, int segments, int rings, float fromLatitude = -90f, float toLatitude = 90f)
    {
        int first = positions.Count;
        for (int ring = 0; ring <= rings; ring++)
        {
            float lat = (fromLatitude + (toLatitude - fromLatitude) * ring / rings) * MathF.PI / 180f;
            for (int seg = 0; seg <= segments; seg++)
            {
                float lon = seg * MathF.Tau / segments;
                var unit = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
                positions.Add(Vector3.Transform(unit * radii, place));
                normals.Add(Vector3.Normalize(Vector3.TransformNormal(unit / radii, place)));
                uvs.Add(new Vector2(seg / (float)segments, 1f - ring / (float)rings));
            }
        }
        for (int ring = 0; ring < rings; ring++)
            for (int seg = 0; seg < segments; seg++)
            {
                int a = first + ring * (segments + 1) + seg, b = a + 1, c = a + segments + 1, d = c + 1;
                indices.AddRange([a, b, d, a, d, c]);
            }
        return this;
    }

    /// <summary>A cone on a base of the given radius, apex up its local +y.</summary>
    public MeshBuilder Cone(Matrix4x4 place, float radius, float height, int segments)
    {
        var apex = Vector3.Transform(new Vector3(0f, height, 0f), place);
        // A point on the axis a little above the base lies inside every face.
        var inside = Vector3.Transform(new Vector3(0f, height * 0.3f, 0f), place);
        for (int seg = 0; seg < segments; seg++)
        {
            float a0 = seg * MathF.Tau / segments, a1 = (seg + 1) * MathF.Tau / segments;
            var p0 = Vector3.Transform(new Vector3(MathF.Sin(a0) * radius, 0f, MathF.Cos(a0) * radius), place);
            var p1 = Vector3.Transform(new Vector3(MathF.Sin(a1) * radius, 0f, MathF.Cos(a1) * radius), place);
            var n = OutwardNormal(p0, p1, apex, inside);
            int first = positions.Count;
            positions.AddRange([p0, p1, apex]);
            normals.AddRange([n, n, n]);
            uvs.AddRange([new(0f, 1f), new(1f, 1f), new(0.5f, 0f)]);
            indices.AddRange([first, first + 1, first + 2]);
        }
        return this;
    }

    /// <summary>Scales everything built so far about the origin, the same way on every axis (normals keep).</summary>
    public MeshBuilder Scale(float factor)
    {
        for (int i = 0; i < positions.Count; i++) positions[i] *= factor;
        return this;
    }

    /// <summary>A flat rectangle facing +z in its place, half sizes given, mapping the whole texture region.</summary>
    public MeshBuilder Quad(Matrix4x4 place, Vector2 half, UvRect uv)
    {
        int first = positions.Count;
        // Seen from the front (+z), the character's right (+x) is the viewer's left, where the region starts.
        Span<Vector3> corners = [new(half.X, half.Y, 0f), new(-half.X, half.Y, 0f), new(-half.X, -half.Y, 0f), new(half.X, -half.Y, 0f)];
        Span<Vector2> tex = [new(uv.U0, uv.V0), new(uv.U1, uv.V0), new(uv.U1, uv.V1), new(uv.U0, uv.V1)];
        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, place));
        for (int i = 0; i < 4; i++)
        {
            positions.Add(Vector3.Transform(corners[i], place));
            normals.Add(normal);
            uvs.Add(tex[i]);
        }
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        return this;
    }

    /// <summary>Mirrors into raylib's frame and winds each triangle counter-clockwise about its normal there.</summary>
    public MeshData Build()
    {
        if (positions.Count > ushort.MaxValue) throw new InvalidOperationException("a rig piece has too many vertices for 16-bit indices");
        var pos = new float[positions.Count * 3];
        var nor = new float[positions.Count * 3];
        var tex = new float[positions.Count * 2];
        for (int i = 0; i < positions.Count; i++)
        {
            var p = Mirror(positions[i]);
            var n = Mirror(normals[i]);
            (pos[3 * i], pos[3 * i + 1], pos[3 * i + 2]) = (p.X, p.Y, p.Z);
            (nor[3 * i], nor[3 * i + 1], nor[3 * i + 2]) = (n.X, n.Y, n.Z);
            (tex[2 * i], tex[2 * i + 1]) = (uvs[i].X, uvs[i].Y);
        }
        var idx = new ushort[indices.Count];
        for (int t = 0; t < indices.Count; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            var pa = Mirror(positions[a]);
            var facing = Vector3.Cross(Mirror(positions[b]) - pa, Mirror(positions[c]) - pa);
            var outward = Mirror(normals[a] + normals[b] + normals[c]);
            if (Vector3.Dot(facing, outward) < 0f) (b, c) = (c, b);
            (idx[t], idx[t + 1], idx[t + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        }
        return new MeshData(pos, nor, tex, idx);
    }

    static Vector3 Mirror(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>The normal of the plane through three points, turned away from a point inside the solid.</summary>
    static Vector3 OutwardNormal(Vector3 a, Vector3 b, Vector3 c, Vector3 inside)
    {
        var n = Vector3.Cross(b - a, c - a);
        n = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
        return Vector3.Dot(n, (a + b + c) / 3f - inside) < 0f ? -n : n;
    }
}
