/*
 * Builds a match scene in one pass and returns its main objects in a GameScene. Build makes the
 * world and the team table first, because the private Game and Match methods fill the controllers
 * from them. The settings follow, then the interface, which takes the game controller and those
 * settings, and last the wiring that joins the interface to the match. Moving a step up can hand
 * it something not yet built.
 */
using ArcadeEleven.Ads;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.Presentation.Labels;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.SceneData.World;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.SceneData;

/// <summary>What a built game scene hands to its host.</summary>
/// <param name="Stats">What the matches played so far showed; the end-of-half sheets and the match report read it.</param>
public sealed record GameScene(GameController Game, GUIManager Gui, MatchController Match, GameWorld World, GameInterface Interface, MatchStats Stats);

/// <summary>
/// Assembles the whole game scene: the 3D world, the team table, the three controllers wired to the scene data,
/// and the interface. The scene is not started here; the host starts it.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>
    /// Without an ad service the stand-alone one runs; without ad settings it runs unconfigured; without the
    /// player's settings the defaults hold.
    /// </summary>
    public static GameScene Build(Scene scene, IReadOnlyList<TeamRecord> teams, PreferenceStore store, LinkSettings links, LinkOpener opener,
        IAdService? adService = null, AdSettings? adSettings = null, GameSettings? settings = null)
    {
        var world = WorldBuilder.Build(scene);
        var teamTable = scene.CreateObject("TeamData");
        // The transform filled here is the one the game controller receives as TeamDataParent.
        TeamTable.Build(scene, teams, teamTable.transform);

        var controllers = scene.CreateObject("Controllers");
        var gui = controllers.AddComponent<GUIManager>();
        var match = controllers.AddComponent(Match(world));
        var game = controllers.AddComponent(Game(world, store, teamTable.transform));
        // The two fallbacks are independent: a caller may pass a service without settings, or
        // settings without a service.
        game.admob = AdObjects.Create(scene, store, adService ?? new StandaloneAdService(), adSettings ?? AdSettingsSource.Unconfigured);
        // Replaced before its first use, so that game, camera and interface share one object even
        // when the caller passes none.
        settings ??= new GameSettings();
        // The first audio source serves as the music, so the world must supply at least one. This
        // also changes a settings object passed in by the caller: used for a second scene, it
        // would point to that scene's source.
        settings.MusicSource = world.AudioSources[0];
        game.settings = settings;
        world.CameraFollow.settings = settings;
        world.CameraFollow.match = match;
        var ui = InterfaceBuilder.Build(scene, game, gui, links, opener, settings);
        // Works in both directions: it subscribes the match to the controls and also sets
        // match.OnScreenButtons from them, so both must exist by now.
        MatchControlsWiring.Connect(ui, match);
        // A click anywhere during the introduction skips it.
        scene.ui.PointerPressed += game.SkipIntro;
        // The button at index i sends choice i, so the order of ui.PenaltyCorners decides what
        // each corner means to the match.
        ShootoutWiring.Connect(ui, match);
        // Takes the players and ball from the same world properties that filled the match
        // controller, so the dots and the match refer to the same figures.
        MiniMap.AddDots(scene, ui.MiniMap, game, world.HomeTeamPlayers, world.AwayTeamPlayers, world.BallTransform);
        var stats = scene.CreateObject("Match figures").AddComponent(new MatchStats(match));
        stats.gameObject.AddComponent(new NameTagPriority(match));
        return new GameScene(game, gui, match, world, ui, stats);
    }

    /// <summary>
    /// Fills the controller from the world before it is attached to its object. Its settings and
    /// admob are not set here: Build assigns them afterwards, so a caller of this method alone gets
    /// a controller without them.
    /// </summary>
    static GameController Game(GameWorld world, PreferenceStore store, Transform teamDataParent)
    {
        var m = world.Materials;
        return new GameController
        {
            store = store,
            TeamDataParent = teamDataParent,
            cameraSmoothFollow = world.CameraFollow,
            TrophyID = world.TrophyID,
            CharactersPrefabs = world.CharactersPrefabs,
            CharactersUIHomeParent = world.CharactersUIHomeParent,
            CharactersUIAwayParent = world.CharactersUIAwayParent,
            RefereeParent = world.RefereeParent,
            RefereePerfilados = world.RefereePerfilados,
            PlayerBodyType0Materials = m.PlayerBodyType0Materials,
            PlayerEyesMaterials = m.PlayerEyesMaterials,
            PlayerHairMaterials = m.PlayerHairMaterials,
            PlayerBootsMaterials = m.PlayerBootsMaterials,
            HomeTeamMaterials = m.HomeTeamMaterials,
            AwayTeamMaterials = m.AwayTeamMaterials,
            HomeBodyMaterial = m.HomeBodyMaterial,
            HomeHairMaterial = m.HomeHairMaterial,
            AwayBodyMaterial = m.AwayBodyMaterial,
            AwayHairMaterial = m.AwayHairMaterial,
            GoalParticles = world.GoalParticles,
            AudioSources = world.AudioSources,
        };
    }

    /// <summary>
    /// Players, ball and celebration object come from the world itself, the fixed places on and
    /// around the pitch from its anchors. OnScreenButtons is left for MatchControlsWiring, which
    /// needs the interface.
    /// </summary>
    static MatchController Match(GameWorld world)
    {
        var a = world.Anchors;
        return new MatchController
        {
            HomeTeamPlayers = world.HomeTeamPlayers,
            AwayTeamPlayers = world.AwayTeamPlayers,
            BallTransform = world.BallTransform,
            HomeBanchTransform = a.HomeBanchTransform,
            AwayBanchTransform = a.AwayBanchTransform,
            ExitTransform = a.ExitTransform,
            HomeGoalTransform = a.HomeGoalTransform,
            AwayGoalTransform = a.AwayGoalTransform,
            CornerTransform = a.CornerTransform,
            GoalkickTransform = a.GoalkickTransform,
            CelebrationTransform = a.CelebrationTransform,
            PerfiladosTransform = a.PerfiladosTransform,
            FotoTransform = a.FotoTransform,
            PenaltyShootTransform = a.PenaltyShootTransform,
            CelebrationScenaryObject = world.CelebrationScenaryObject,
        };
    }
}
