using System.Numerics;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// The game's frame is left-handed (y up, a camera behind the -z touchline sees +x to its right); raylib's is
/// right-handed. Mirroring z maps one onto the other: positions negate z, rotations mirror to match.
/// Everything the renderer hands to raylib goes through here.
/// </summary>
public static class CoordinateMap
{
    static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 game) => new(game.X, game.Y, -game.Z);

    /// <summary>A mirror maps directions as it maps points.</summary>
    public static Vector3 Direction(Vector3 game) => Point(game);

    /// <summary>The rotation that acts on mapped vectors as the game rotation acts on game vectors.</summary>
    public static Quaternion Rotation(Quaternion game) => new(-game.X, -game.Y, game.Z, game.W);

    /// <summary>
    /// raylib's model matrix for a mesh built in raylib coordinates, placed first by a mesh-local offset and then
    /// by a game world matrix (row vectors, System.Numerics): mirror into the game frame, apply the world matrix,
    /// mirror back, then transpose because raylib stores matrices the other way round.
    /// </summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 meshOffset, Matrix4x4 gameWorld) =>
        Matrix4x4.Transpose(meshOffset * RaylibMatrix(gameWorld));

    /// <summary>A game world matrix acting in raylib's frame (row vectors, as System.Numerics keeps them).</summary>
    public static Matrix4x4 RaylibMatrix(Matrix4x4 gameWorld) => mirror * gameWorld * mirror;
}
