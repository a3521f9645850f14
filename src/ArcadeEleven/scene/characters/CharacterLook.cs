using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>What one character template wears and how it moves.</summary>
/// <param name="ballHold">The held ball's place in model units, or null for a character that never holds it.</param>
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
    System.Numerics.Vector3? ballHold);
