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

    public static MeshData Build(RigPiece piece) => piece switch
    {
        RigPiece.Head => Head(),
        RigPiece.Eyes => Eyes(),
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
    public static readonly Vector3 HeadRadii = new(0.122f, 0.138f, 0.128f);
    public static readonly Vector3 HeadShift = new(0f, 0f, 0.005f);

    /// <summary>The boot's sole below the ankle, and how far toe and heel reach in front of and behind it.</summary>
    public const float SoleDepth = 0.065f, ToeReach = 0.15f, HeelReach = 0.065f;

    static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    static MeshData Head() => new MeshBuilder()
        .Ellipsoid(Matrix4x4.CreateTranslation(HeadCentre + HeadShift), HeadRadii, HeadSegments, HeadRings)
        .Box(At(0f, 0.01f, 0f), new(0.045f, 0.03f, 0.045f))
        .Build();

    static MeshData Eyes()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Ellipsoid(At(side * 0.045f, RigBody.HeadRadius + 0.018f, 0.121f), new(0.02f, 0.026f, 0.012f), 6, 4);
        return b.Build();
    }

    static MeshData Torso() => new MeshBuilder()
        .Frustum(Matrix4x4.Identity, -0.05f, RigBody.NeckHeight,
            new(RigBody.WaistHalfWidth, RigBody.WaistHalfDepth), new(RigBody.ChestHalfWidth, RigBody.ChestHalfDepth),
            face => (face switch { BoxFace.Front => KitAtlas.Front, BoxFace.Back => KitAtlas.Back, _ => KitAtlas.Side }).Inset(KitAtlas.Margin))
        .Build();

    static MeshData Shorts() => new MeshBuilder()
        .Frustum(Matrix4x4.Identity, -0.19f, 0.03f, new(0.185f, 0.112f), new(0.16f, 0.102f), _ => KitAtlas.Shorts.Inset(KitAtlas.Margin))
        .Build();

    static MeshData Sleeve() => new MeshBuilder()
        .Box(At(0f, -0.085f, 0f), new(0.05f, 0.095f, 0.052f),
            face => (face is BoxFace.Top or BoxFace.Bottom ? KitAtlas.Side : KitAtlas.Sleeve).Inset(KitAtlas.Margin))
        .Build();

    static MeshData Forearm() => new MeshBuilder()
        .Box(At(0f, -0.09f, 0f), new(0.037f, 0.1f, 0.04f))
        .Box(At(0f, -RigBody.ForearmLength - 0.035f, 0.005f), new(0.04f, 0.042f, 0.03f))
        .Build();

    static MeshData Thigh() => new MeshBuilder()
        .Box(At(0f, -0.13f, 0f), new(0.06f, 0.135f, 0.064f))
        .Build();

    static MeshData Sock() => new MeshBuilder()
        .Frustum(Matrix4x4.Identity, -RigBody.ShinLength, 0.01f, new(0.045f, 0.05f), new(0.058f, 0.062f), _ => KitAtlas.Socks.Inset(KitAtlas.Margin))
        .Build();

    static MeshData Boot() => new MeshBuilder()
        .Box(At(0f, -0.03f, 0.04f), new(0.056f, 0.035f, 0.11f))
        .Box(At(0f, 0.01f, -0.005f), new(0.05f, 0.03f, 0.06f))
        .Build();
}
