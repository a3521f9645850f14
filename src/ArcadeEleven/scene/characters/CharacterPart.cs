using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>What a part of a character model stands for, so the renderer can draw it as a piece of the rig.</summary>
public enum CharacterPartKind
{
    /// <summary>Skin and eyes (materials [skin, eyes]): head, arms, hands and knees of the rig.</summary>
    Body,
    Shirt,
    Shorts,
    LeftSock,
    RightSock,
    /// <summary>Both boots, one material.</summary>
    Boots,
    HairParent,
    /// <summary>One of the nine hair shapes; <see cref="CharacterPart.index"/> is its style.</summary>
    Hair,
    /// <summary>Where a held ball sits; draws nothing.</summary>
    BallHold,
}

/// <summary>Marks an object of a character model as one part of the rig.</summary>
public sealed class CharacterPart : Behaviour
{
    public CharacterPartKind kind;
    /// <summary>The hair style of a hair shape (0 to 8); 0 for every other part.</summary>
    public int index;
}
