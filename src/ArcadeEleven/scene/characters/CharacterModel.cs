using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

public enum CharacterRole
{
    MenuFigure,
    Outfield,
    Goalkeeper,
    Referee,
}

/// <summary>
/// The root of a character model: names the parts a renderer needs to draw the low-poly rig and the animator it is
/// posed from (clip name and normalized time). Units are the model's own: feet at y = 0, facing +z, right toward +x;
/// the game places every model at local (0, -1, 0) with scale 1.5 under its anchor. Each part keeps a plain
/// primitive of its own, so a renderer that knows nothing of rigs still draws a recognisable figure. The figure is
/// drawn the arcade way: a big head on broad shoulders.
/// </summary>
public sealed class CharacterModel : Behaviour
{
    public const float HipHeight = 0.68f;
    public const float ShoulderHeight = 1.07f;
    public const float HeadCentre = 1.23f;
    public const float HeadRadius = 0.16f;
    /// <summary>Top of the head: the model stands this tall before scaling.</summary>
    public const float HeadTop = 1.4f;
    public const float HipHalfWidth = 0.095f;
    public const float ShoulderHalfWidth = 0.235f;

    public CharacterRole role;
    public Animator animator = null!;
    /// <summary>The one part on the body layer; its materials are [skin, eyes].</summary>
    public MeshRenderer body = null!;
    /// <summary>Shirt, shorts and both socks, on the kit layer.</summary>
    public List<MeshRenderer> kitParts = new();
    public MeshRenderer boots = null!;
    public Transform hairParent = null!;
    /// <summary>The nine hair shapes in style order; the game shows one of them.</summary>
    public List<MeshRenderer> hairShapes = new();
    /// <summary>Where a held ball sits: in a goalkeeper's hands, over an outfield footballer's head for a throw-in.</summary>
    public Transform? ballHoldPoint;
    public float headHeight = HeadTop;

    /// <summary>The hair shape the game has left showing, if any.</summary>
    public MeshRenderer? ActiveHair => hairShapes.Find(h => h.gameObject.activeSelf);
}
