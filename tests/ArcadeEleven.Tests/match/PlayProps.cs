using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.Presentation;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Tests.Match;

/// <summary>
/// What goals and restarts need beyond the bare stage: the goal effect, the match panels, the ball's
/// own behaviour, the match camera, the restart spots and a live stick.
/// </summary>
internal static class PlayProps
{
    public const int Panels = 19;

    public static MatchStage WithPlayProps(this MatchStage stage)
    {
        var scene = stage.scene;
        var game = stage.game;
        // The shell stays disabled, so it never took the panel manager itself.
        game.guiManager = stage.gui;
        game.GoalParticles = scene.CreateObject("GoalParticles").AddComponent<ParticleEffect>();
        var camera = scene.CreateObject("Camera");
        camera.transform.position = new Vector3(0f, 20f, -70f);
        game.cameraSmoothFollow = camera.AddComponent(new SmoothFollow { objectToFollow = stage.match.BallTransform.gameObject });
        stage.gui.panelAnimators = Enumerable.Range(0, Panels).Select(i => scene.CreateObject($"Panel{i}").AddComponent<Animator>()).ToList();
        stage.match.BallTransform.gameObject.AddComponent<BallObject>();
        // Restart spots: corners on the goal lines, goal-kick spots inside the goal areas, in table order.
        stage.match.CornerTransform = Spots(scene, "Corner", 54.4f, 40.4f);
        stage.match.GoalkickTransform = Spots(scene, "GoalKick", 49.5f, 4f);
        scene.joysticks.Get("General").Enable();
        scene.Tick(0f);
        return stage;
    }

    static Transform[] Spots(Scene scene, string name, float x, float z)
    {
        Vector3[] at = [new(-x, 0.5f, z), new(-x, 0.5f, -z), new(x, 0.5f, -z), new(x, 0.5f, z)];
        return at.Select((p, i) =>
        {
            var spot = scene.CreateObject($"{name}{i}").transform;
            spot.position = p;
            return spot;
        }).ToArray();
    }

    public static void Stick(this MatchStage stage, float h, float v) => stage.scene.joysticks.Get("General").SetAxes(h, v);

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    public static int KickSounds(this MatchStage stage) => stage.game.AudioSources[4].PlayCount;
}
