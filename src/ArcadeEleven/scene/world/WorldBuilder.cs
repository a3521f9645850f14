/*
 * Assembles the match scene in one pass and returns the references to it in a GameWorld. One
 * WorldMaterials is created first and handed to the builders that need it, so they draw on the
 * same set, which the world also carries for later use. The rest of the order follows the data:
 * anchors before footballers, ball before camera, camera before menu stage.
 */
using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.SceneData.World;

/// <summary>Builds the 3D half of the game scene: pitch, goals, stadium, anchors, camera, footballers, ball, sound.</summary>
public static class WorldBuilder
{
    /// <summary>Where the referee waits for the kick-off: between the centre circle and the near touchline.</summary>
    public static readonly Vector3 RefereeStart = new(-6f, 1f, -12f);

    public static GameWorld Build(Scene scene)
    {
        var materials = new WorldMaterials();
        var pitch = PitchBuilder.Build(scene, materials);
        var stadium = StadiumBuilder.Build(scene, materials);
        BoundaryVolumes.Build(scene);
        var goals = WorldParts.Group(scene, "Goals");
        // The home goal is built with -1 and the away goal with 1; the SideJumps calls below must
        // repeat the sign of their goal.
        var homeGoal = GoalBuilder.Build(scene, goals, -1f, materials);
        var awayGoal = GoalBuilder.Build(scene, goals, 1f, materials);
        foreach (var still in (ReadOnlySpan<GameObject>)[pitch, stadium, goals]) still.AddComponent<StaticScenery>();

        var anchors = MatchAnchors.Build(scene);
        var home = FootballerBuilder.Build(scene, home: true, anchors, materials);
        var away = FootballerBuilder.Build(scene, home: false, anchors, materials);
        var (ball, body, ballObject) = BallBuilder.Build(scene, materials);
        var (camera, follow) = CameraRig.Build(scene, ball);
        var stage = MenuStageBuilder.Build(scene, camera.transform, materials);

        var referee = scene.CreateObject("Referee");
        referee.transform.position = RefereeStart;
        var refereeController = referee.AddComponent<RefereeController>();
        // Switched off last, once placed and given its controller; the world carries both
        // references, so the referee can be switched on later.
        referee.SetActive(false);

        // Initialisers run from top to bottom, so the celebration scenery, character templates and
        // sound are built here, after everything above. The side jumps read entry 0 of each side,
        // so neither may be empty.
        return new GameWorld
        {
            HomeTeamPlayers = home,
            AwayTeamPlayers = away,
            BallTransform = ball.transform,
            BallBody = body,
            Ball = ballObject,
            Anchors = anchors,
            CelebrationScenaryObject = CelebrationScenery.Build(scene, materials),
            GoalFrames = [.. homeGoal.frame, .. awayGoal.frame],
            SideJumps = [.. GoalBuilder.SideJumps(homeGoal, -1f, home[0]), .. GoalBuilder.SideJumps(awayGoal, 1f, away[0])],
            Camera = camera,
            CameraFollow = follow,
            SpotLight = stage.spotLight,
            CharactersUIHomeParent = stage.home,
            CharactersUIAwayParent = stage.away,
            RefereeParent = referee,
            Referee = refereeController,
            RefereePerfilados = anchors.RefereeLineUp,
            CharactersPrefabs = CharacterTemplates.Create(materials),
            Materials = materials,
            AudioSources = AudioBuilder.Build(scene),
            GoalParticles = AudioBuilder.GoalParticles(scene),
            TrophyID = 0,
        };
    }
}
