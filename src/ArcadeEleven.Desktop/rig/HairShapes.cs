using System.Numerics;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The nine hair shapes, in the order of the player records' hair type and the scene's hair objects: crop, buzz,
/// mohawk, afro, long, spikes, ponytail, bun, flat top. Each is one mesh in the neck's frame, so it is one draw.
/// </summary>
public static class HairShapes
{
    public const int Count = 9;
    const int Segments = 10;

    public static MeshData Build(int style)
    {
        var b = new MeshBuilder();
        var c = RigShapes.HeadCentre;
        switch (style)
        {
            case 0: // crop
                Cap(b, 0.02f, new(0.134f, 0.135f, 0.14f), fromLatitude: -5f);
                break;
            case 1: // buzz: close to the scalp, the hairline high
                Cap(b, 0.006f, new(0.127f, 0.14f, 0.133f), fromLatitude: 5f);
                break;
            case 2: // mohawk: a shaved head and a crest from brow to nape
                Cap(b, 0.004f, new(0.125f, 0.139f, 0.131f), fromLatitude: 25f);
                b.Ellipsoid(Matrix4x4.CreateTranslation(c), new(0.03f, 0.175f, 0.155f), Segments, 5, 0f, 90f);
                break;
            case 3: // afro: a full round shape, set back so the face shows
                b.Ellipsoid(Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.06f, -0.045f)), new(0.185f, 0.165f, 0.175f), Segments, 7);
                break;
            case 4: // long: down to the shoulders at the back and sides
                Cap(b, 0.02f, new(0.134f, 0.135f, 0.14f), fromLatitude: -5f);
                b.Box(Matrix4x4.CreateTranslation(c + new Vector3(0f, -0.07f, -0.085f)), new(0.125f, 0.12f, 0.05f));
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    b.Box(Matrix4x4.CreateTranslation(c + new Vector3(side * 0.115f, -0.04f, -0.025f)), new(0.025f, 0.09f, 0.075f));
                break;
            case 5: // spikes
                Cap(b, 0.012f, new(0.13f, 0.138f, 0.136f), fromLatitude: 0f);
                foreach (var dir in (ReadOnlySpan<Vector3>)[new(0f, 1f, 0.2f), new(0.55f, 0.8f, 0f), new(-0.55f, 0.8f, 0f), new(0.3f, 0.75f, -0.55f), new(-0.3f, 0.75f, -0.55f)])
                {
                    var d = Vector3.Normalize(dir);
                    b.Cone(Pointing(d) * Matrix4x4.CreateTranslation(c + d * 0.115f), 0.05f, 0.09f, 5);
                }
                break;
            case 6: // ponytail
                Cap(b, 0.015f, new(0.132f, 0.137f, 0.138f), fromLatitude: -5f);
                b.Ellipsoid(Matrix4x4.CreateRotationX(0.45f) * Matrix4x4.CreateTranslation(c + new Vector3(0f, -0.04f, -0.17f)),
                    new(0.042f, 0.1f, 0.042f), 6, 5);
                break;
            case 7: // bun
                Cap(b, 0.015f, new(0.132f, 0.137f, 0.138f), fromLatitude: -5f);
                b.Ellipsoid(Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.12f, -0.085f)), new(0.062f), 8, 5);
                break;
            default: // flat top
                Cap(b, 0.01f, new(0.13f, 0.138f, 0.136f), fromLatitude: -5f);
                b.Box(Matrix4x4.CreateTranslation(c + new Vector3(0f, 0.09f, -0.005f)), new(0.128f, 0.065f, 0.132f));
                break;
        }
        return b.Build();
    }

    /// <summary>Hair over the top of the head, tipped back so the brow shows and the back is covered lower.</summary>
    static void Cap(MeshBuilder b, float lift, Vector3 radii, float fromLatitude) =>
        b.Ellipsoid(Matrix4x4.CreateRotationX(-0.24f) * Matrix4x4.CreateTranslation(RigShapes.HeadCentre + new Vector3(0f, lift, -0.008f)),
            radii, Segments, 5, fromLatitude, 90f);

    /// <summary>A rotation that turns +y onto the direction.</summary>
    static Matrix4x4 Pointing(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1f, 1f));
        return axis.LengthSquared() < 1e-8f ? Matrix4x4.Identity : Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }
}
