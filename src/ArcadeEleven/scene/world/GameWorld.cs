using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.SceneData.World;

/// <summary>Every 3D object and value the game's controllers are wired to, named after the fields that take them.</summary>
public sealed record GameWorld
{
    public required PlayerController[] HomeTeamPlayers { get; init; }
    public required PlayerController[] AwayTeamPlayers { get; init; }
    public required Transform BallTransform { get; init; }
    public required Rigidbody BallBody { get; init; }
    public required BallObject Ball { get; init; }
    public required MatchAnchors Anchors { get; init; }
    public required GameObject CelebrationScenaryObject { get; init; }

    /// <summary>Posts and crossbars of both goals.</summary>
    public required TraveObject[] GoalFrames { get; init; }
    public required GoalkeeperSideJump[] SideJumps { get; init; }

    public required Camera Camera { get; init; }
    public required SmoothFollow CameraFollow { get; init; }

    /// <summary>The object named "SpotLight": the menu figures' lamps, with their anchors under it.</summary>
    public required GameObject SpotLight { get; init; }
    public required Transform[] CharactersUIHomeParent { get; init; }
    public required Transform[] CharactersUIAwayParent { get; init; }
    public required GameObject RefereeParent { get; init; }
    public required RefereeController Referee { get; init; }
    public required Transform[] RefereePerfilados { get; init; }

    public required Template[] CharactersPrefabs { get; init; }
    public required WorldMaterials Materials { get; init; }
    public required AudioSource[] AudioSources { get; init; }
    public required ParticleEffect GoalParticles { get; init; }
    /// <summary>Which trophy the champion's captain lifts; the controller offers a lift for each of several.</summary>
    public int TrophyID { get; init; }
}
