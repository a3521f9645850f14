using ArcadeEleven.Desktop.Art;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// The rig's pieces, hair shapes and shirt digits, built once and shared by every character; the head and the hair
/// also in a plainer form for characters far from the camera.
/// </summary>
public sealed class RigMeshes
{
    readonly MeshData[] pieces = new MeshData[RigSkeleton.PieceCount];
    readonly MeshData farHead = RigShapes.Build(RigPiece.Head, far: true);
    readonly MeshData[] hair = new MeshData[HairShapes.Count];
    readonly MeshData[] farHair = new MeshData[HairShapes.Count];
    readonly MeshData[,] digits = new MeshData[3, NumberPainter.Cells];

    public RigMeshes()
    {
        foreach (var piece in Enum.GetValues<RigPiece>())
            if (piece != RigPiece.Hair) pieces[(int)piece] = RigShapes.Build(piece);
        for (int style = 0; style < HairShapes.Count; style++)
        {
            hair[style] = HairShapes.Build(style);
            farHair[style] = HairShapes.Build(style, far: true);
        }
        foreach (var place in Enum.GetValues<ShirtNumber.Place>())
            for (int digit = 0; digit < NumberPainter.Cells; digit++) digits[(int)place, digit] = ShirtNumber.Build(place, digit);
    }

    public MeshData Piece(RigPiece piece, bool far = false) => far && piece == RigPiece.Head ? farHead : pieces[(int)piece];

    public MeshData Hair(int style, bool far = false) => (far ? farHair : hair)[Math.Clamp(style, 0, HairShapes.Count - 1)];

    public MeshData Digit(ShirtNumber.Place place, int digit) => digits[(int)place, digit];
}
