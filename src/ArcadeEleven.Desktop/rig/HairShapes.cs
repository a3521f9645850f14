using System.Numerics;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The nine hair shapes, in the order of the player records' hair type and the scene's hair objects: crop, buzz,
/// mohawk, afro, long, spikes, ponytail, bun, flat top. Each is one mesh in the neck's frame, so it is one draw.
/// </summary>
public static class HairShapes
{
    public const int Count = 9;
    const int Segments = 12;
    /// <summary>Far away, as the head has (see <see cref="RigShapes.FarHeadSegments"/>).</summary>
    const int FarSegments = RigShapes.FarHeadSegments;
    /// <summary>Flat facets sit inside the smooth shape; this much extra keeps the scalp's facets under the hair's.</summary>
    const float FacetClearance = 0.012f;

    /// <summary>
    /// The shapes are drawn for a head of these radii and scaled up to the rig's head, so each keeps its look
    /// whatever size the head is.
    /// </summary>
    public static readonly Vector3 DesignHeadRadii = new(0.122f, 0.138f, 0.128f);
    const float DesignHeadRadius = 0.13f;
    public const float HeadScale = RigBody.HeadRadius / DesignHeadRadius;

    /// <summary>Hair sits tipped back on the head: higher over the brow, lower at the nape.</summary>
    static readonly Matrix4x4 Tilt = Matrix4x4.CreateRotationX(-0.5f);

    /// <summary>A hair shape; far from the camera its round parts have fewer sides.</summary>
    public static MeshData Build(int style, bool far = false)
    {
        var b = new MeshBuilder();
        int segments = far ? FarSegments : Segments;
        var c = new Vector3(0f, DesignHeadRadius, 0f);
        switch (style)
        {
            case 0: // crop
                Cap(b, segments, 0.01f, fromLatitude: 2f);
                break;
            case 1: // buzz: close to the scalp, the hairline high
                Cap(b, segments, 0.002f, fromLatitude: 8f);
                break;
            case 2: // mohawk: a shaved head and a crest from brow to nape
                Cap(b, segments, 0.001f, fromLatitude: 22f);
                b.Ellipsoid(Tilt * Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.01f, -0.015f)), new(0.032f, 0.19f, 0.165f), segments, 5, 30f, 90f);
                break;
            case 3: // afro: a full round shape, set back and raised so the face shows
                b.Ellipsoid(Tilt * Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.075f, -0.05f)), new(0.185f, 0.16f, 0.17f), segments, 7, -40f, 90f);
                break;
            case 4: // long: down to the shoulders at the back and sides
                Cap(b, segments, 0.01f, fromLatitude: 0f);
                b.Box(Matrix4x4.CreateTranslation(c + new Vector3(0f, -0.07f, -0.085f)), new(0.125f, 0.12f, 0.05f));
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    b.Box(Matrix4x4.CreateTranslation(c + new Vector3(side * 0.112f, -0.04f, -0.03f)), new(0.022f, 0.085f, 0.07f));
                break;
            case 5: // spikes
                Cap(b, segments, 0.006f, fromLatitude: 5f);
                foreach (var dir in (ReadOnlySpan<Vector3>)[new(0f, 1f, 0.2f), new(0.55f, 0.8f, 0f), new(-0.55f, 0.8f, 0f), new(0.3f, 0.75f, -0.55f), new(-0.3f, 0.75f, -0.55f)])
                {
                    var d = Vector3.Normalize(dir);
                    b.Cone(Pointing(d) * Matrix4x4.CreateTranslation(c + d * 0.115f), 0.05f, 0.09f, 5);
                }
                break;
            case 6: // ponytail
                Cap(b, segments, 0.008f, fromLatitude: 2f);
                b.Ellipsoid(Matrix4x4.CreateRotationX(0.45f) * Matrix4x4.CreateTranslation(c + new Vector3(0f, -0.04f, -0.17f)),
                    new(0.042f, 0.1f, 0.042f), 6, 5);
                break;
            case 7: // bun
                Cap(b, segments, 0.008f, fromLatitude: 2f);
                b.Ellipsoid(Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.12f, -0.085f)), new(0.062f), 8, 5);
                break;
            default: // flat top
                Cap(b, segments, 0.006f, fromLatitude: 2f);
                b.Box(Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.108f, -0.01f)), new(0.126f, 0.055f, 0.13f));
                break;
        }
        return b.Scale(HeadScale).Build();
    }

    /// <summary>
    /// Hair over the top of the head, a set thickness clear of the scalp everywhere (so the two never flicker through
    /// each other), tipped back so the brow shows and the back is covered lower.
    /// </summary>
    static void Cap(MeshBuilder b, int segments, float thickness, float fromLatitude) =>
        b.Ellipsoid(Tilt * Matrix4x4.CreateTranslation(new Vector3(0f, DesignHeadRadius, 0f) + RigShapes.HeadShift / HeadScale),
            DesignHeadRadii + new Vector3(thickness + FacetClearance), segments, 5, fromLatitude, 90f);

    /// <summary>A rotation that turns +y onto the direction.</summary>
    static Matrix4x4 Pointing(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Matrix4x4.Identity : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
