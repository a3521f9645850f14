using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>The rig's pieces, hair shapes and shirt digits, built once and shared by every character.</summary>
public sealed class RigMeshes
{
    readonly MeshData[] pieces = new MeshData[RigSkeleton.PieceCount];
    readonly MeshData[] hair = new MeshData[HairShapes.Count];
    readonly MeshData[,] digits = new MeshData[3, NumberPainter.Cells];

    public RigMeshes()
    {
        foreach (var piece in Enum.GetValues<RigPiece>())
            if (piece != RigPiece.Hair) pieces[(int)piece] = RigShapes.Build(piece);
        for (int style = 0; style < HairShapes.Count; style++) hair[style] = HairShapes.Build(style);
        foreach (var place in Enum.GetValues<ShirtNumber.Place>())
            for (int digit = 0; digit < NumberPainter.Cells; digit++) digits[(int)place, digit] = ShirtNumber.Build(place, digit);
    }

    public MeshData Piece(RigPiece piece) => pieces[(int)piece];

    public MeshData Hair(int style) => hair[Math.Clamp(style, 0, HairShapes.Count - 1)];

    public MeshData Digit(ShirtNumber.Place place, int digit) => digits[(int)place, digit];
}
