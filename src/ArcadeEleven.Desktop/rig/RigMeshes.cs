using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rendering;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>The rig's pieces and hair shapes on the GPU, built once and shared by every character.</summary>
public sealed class RigMeshes : IDisposable
{
    readonly Mesh[] pieces = new Mesh[RigSkeleton.PieceCount];
    readonly Mesh[] hair = new Mesh[HairShapes.Count];
    readonly Mesh[,] digits = new Mesh[3, NumberPainter.Cells];

    public RigMeshes()
    {
        foreach (var piece in Enum.GetValues<RigPiece>())
            if (piece != RigPiece.Hair) pieces[(int)piece] = Upload(RigShapes.Build(piece));
        for (int style = 0; style < HairShapes.Count; style++) hair[style] = Upload(HairShapes.Build(style));
        foreach (var place in Enum.GetValues<ShirtNumber.Place>())
            for (int digit = 0; digit < NumberPainter.Cells; digit++) digits[(int)place, digit] = Upload(ShirtNumber.Build(place, digit));
    }

    public Mesh Piece(RigPiece piece) => pieces[(int)piece];

    public Mesh Hair(int style) => hair[Math.Clamp(style, 0, HairShapes.Count - 1)];

    public Mesh Digit(ShirtNumber.Place place, int digit) => digits[(int)place, digit];

    static Mesh Upload(MeshData data) => GpuMesh.Upload(data);

    public void Dispose()
    {
        foreach (var piece in Enum.GetValues<RigPiece>())
            if (piece != RigPiece.Hair) Raylib.UnloadMesh(pieces[(int)piece]);
        foreach (var mesh in hair) Raylib.UnloadMesh(mesh);
        foreach (var mesh in digits) Raylib.UnloadMesh(mesh);
    }
}
