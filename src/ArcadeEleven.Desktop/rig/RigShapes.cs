using System.Numerics;
using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The geometry of every rig piece, each built about its own joint (see <see cref="RigSkeleton"/>). Kit pieces read
/// their regions of the kit texture; the rest are plain and take their material's colour.
/// </summary>
public static class RigShapes
{
    const int HeadSegments = 12;
    const int HeadRings = 7;
    /// <summary>
    /// Far from the camera the head, the roundest piece, has fewer sides and rings: at that distance the outline
    /// moves by less than a pixel, and the frame's cost under software GL follows its triangles.
    /// </summary>
    public const int FarHeadSegments = 8;
    const int FarHeadRings = 5;

    public static MeshData Build(RigPiece piece, bool far = false) => piece switch
    {
        RigPiece.Head => Head(far ? FarHeadSegments : HeadSegments, far ? FarHeadRings : HeadRings),
        RigPiece.Eyes => Eyes(),
        RigPiece.EyeWhites => EyeWhites(),
        RigPiece.Brows => Brows(),
        RigPiece.Mouth => Mouth(),
        RigPiece.Torso => Torso(),
        RigPiece.Shorts => Shorts(),
        RigPiece.LeftSleeve or RigPiece.RightSleeve => Sleeve(),
        RigPiece.LeftForearm or RigPiece.RightForearm => Forearm(),
        RigPiece.LeftThigh or RigPiece.RightThigh => Thigh(),
        RigPiece.LeftSock or RigPiece.RightSock => Sock(),
        RigPiece.LeftBoot or RigPiece.RightBoot => Boot(),
        _ => throw new ArgumentOutOfRangeException(nameof(piece), "hair has a shape per style: use HairShapes"),
    };

    /// <summary>The centre of the head in the neck's frame; hair is placed about it.</summary>
    public static readonly Vector3 HeadCentre = new(0f, RigBody.HeadRadius, 0f);
    /// <summary>The head is a little deeper than wide and sits a touch forward of the neck.</summary>
    public static readonly Vector3 HeadRadii = HairShapes.DesignHeadRadii * HairShapes.HeadScale;
    public static readonly Vector3 HeadShift = new(0f, 0f, 0.005f);

    /// <summary>The boot's sole below the ankle, and how far toe and heel reach in front of and behind it.</summary>
    public const float SoleDepth = 0.065f, ToeReach = 0.15f, HeelReach = 0.065f;

    static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    /// <summary>
    /// How far in front of the neck the face's surface lies at a point of it (x across, dy up from the head's centre),
    /// so the features sit on the head whatever its size.
    /// </summary>
    public static float FaceDepth(float x, float dy)
    {
        float s = 1f - x * x / (HeadRadii.X * HeadRadii.X) - dy * dy / (HeadRadii.Y * HeadRadii.Y);
        return HeadShift.Z + HeadRadii.Z * MathF.Sqrt(MathF.Max(s, 0f));
    }

    const float EyeX = 0.056f, EyeRise = 0.015f;

    static Matrix4x4 OnFace(float x, float dy, float lift) =>
        At(x, HeadCentre.Y + dy, FaceDepth(x, dy) + lift);

    static MeshData Head(int segments, int rings) => new MeshBuilder()
        .Ellipsoid(Matrix4x4.CreateTranslation(HeadCentre + HeadShift), HeadRadii, segments, rings)
        .Box(At(0f, 0.01f, 0f), new(0.05f, 0.035f, 0.05f))
        // The nose.
        .Box(Matrix4x4.CreateRotationX(-0.25f) * OnFace(0f, -0.025f, 0.004f), new(0.016f, 0.028f, 0.016f))
        .Build();

    static MeshData Eyes()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Ellipsoid(OnFace(side * (EyeX - 0.003f), EyeRise - 0.002f, 0.003f), new(0.019f, 0.023f, 0.01f), 6, 4);
        return b.Build();
    }

    static MeshData EyeWhites()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Ellipsoid(OnFace(side * EyeX, EyeRise, -0.007f), new(0.032f, 0.035f, 0.014f), 6, 4);
        return b.Build();
    }

    static MeshData Brows()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(Matrix4x4.CreateRotationZ(side * -0.14f) * OnFace(side * 0.058f, 0.064f, 0.002f), new(0.036f, 0.009f, 0.01f));
        return b.Build();
    }

    static MeshData Mouth() => new MeshBuilder()
        .Box(OnFace(0f, -0.078f, 0.001f), new(0.034f, 0.007f, 0.009f))
        .Build();

    static MeshData Torso() => new MeshBuilder()
        .Frustum(Matrix4x4.Identity, -0.05f, RigBody.NeckHeight,
            new(RigBody.WaistHalfWidth, RigBody.WaistHalfDepth), new(RigBody.ChestHalfWidth, RigBody.ChestHalfDepth),
            face => (face switch { BoxFace.Front => KitAtlas.Front, BoxFace.Back => KitAtlas.Back, _ => KitAtlas.Side }).Inset(KitAtlas.Margin))
        .Build();

    static MeshData Shorts() => new MeshBuilder()
        .Frustum(Matrix4x4.Identity, -0.2f, 0.03f, new(0.19f, 0.115f), new(0.165f, 0.105f), _ => KitAtlas.Shorts.Inset(KitAtlas.Margin))
        .Build();

    static MeshData Sleeve() => new MeshBuilder()
        .Box(At(0f, -0.09f, 0f), new(0.055f, 0.1f, 0.056f),
            face => (face is BoxFace.Top or BoxFace.Bottom ? KitAtlas.Side : KitAtlas.Sleeve).Inset(KitAtlas.Margin))
        .Build();

    static MeshData Forearm() => new MeshBuilder()
        .Box(At(0f, -0.1f, 0f), new(0.04f, 0.108f, 0.042f))
        .Box(At(0f, -RigBody.ForearmLength - 0.038f, 0.005f), new(0.044f, 0.046f, 0.034f))
        .Build();

    static MeshData Thigh() => new MeshBuilder()
        .Box(At(0f, -0.14f, 0f), new(0.066f, 0.148f, 0.07f))
        .Build();

    static MeshData Sock() => new MeshBuilder()
        .Frustum(Matrix4x4.Identity, -RigBody.ShinLength, 0.01f, new(0.047f, 0.052f), new(0.062f, 0.066f), _ => KitAtlas.Socks.Inset(KitAtlas.Margin))
        .Build();

    static MeshData Boot() => new MeshBuilder()
        .Box(At(0f, -0.03f, 0.04f), new(0.056f, 0.035f, 0.11f))
        .Box(At(0f, 0.01f, -0.005f), new(0.05f, 0.03f, 0.06f))
        .Build();
}
