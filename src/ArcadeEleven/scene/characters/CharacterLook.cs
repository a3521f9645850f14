using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>
/// What one character template wears and how it moves. The ball-holding point is in model units, and absent for a
/// character that never holds the ball.
/// </summary>
public sealed record CharacterLook(
    string name,
    CharacterRole role,
    AnimatorController controller,
    Material skin,
    Material eyes,
    Material hair,
    int hairStyle,
    Material shirt,
    Material shorts,
    Material socks,
    Material boots,
    Vector3? ballHold);
