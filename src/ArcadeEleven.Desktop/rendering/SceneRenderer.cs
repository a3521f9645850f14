/*
 * Draws one frame of the match scene through raylib, with small painters doing the work and this
 * class fixing their order. Draw walks the scene's behaviours several times, one pass per layer,
 * because later layers blend over what earlier ones left in the frame and in the depth buffer. The
 * painters share one lit material and one texture library, and plain renderers and merged scenery
 * take their shapes from the same primitive meshes. A renderer that a batch, the spotlight or a
 * character rig covers is skipped in the plain pass, so it is not drawn twice.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Rig;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using ArcadeEleven.SceneData;
using ArcadeEleven.SceneData.Characters;
using ArcadeEleven.SceneData.World;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Draws the 3D view from the scene's main camera: the sky, every shown MeshRenderer as its primitive except the
/// parts of character models, the crowd, the shadows on the ground, the characters as posed rigs, confetti, then the
/// menu spotlight's pools of light.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // Light from high up, behind the near touchline and a little from the home side.
    static readonly Vector3 sunDirection = new(0.35f, -1f, 0.45f);

    readonly PrimitiveMeshes meshes = new();
    readonly LitMaterial lit = new(CoordinateMap.Direction(sunDirection));
    readonly TextureLibrary textures;
    readonly CharacterRenderer characters;
    readonly SpotlightPainter spotlight;
    readonly ShadowPainter shadows;
    readonly SkyDome sky = new();
    readonly CrowdPainter crowds;
    readonly StaticBatches still;
    readonly CrowdMood mood = new();
    readonly MatchController match;

    public SceneRenderer(TextureLibrary textures, GameScene game)
    {
        this.textures = textures;
        match = game.Match;
        characters = new CharacterRenderer(textures, lit, new ShirtNumbers(game.Game, game.Match));
        spotlight = new SpotlightPainter(textures, lit);
        shadows = new ShadowPainter(textures, lit, sunDirection);
        still = new StaticBatches(meshes);
        crowds = new CrowdPainter(textures);
    }

    /// <summary>Draws the 3D view; nothing when the scene has no active camera.</summary>
    public void Draw(Scene scene)
    {
        var eye = Camera.MainOf(scene);
        if (eye is null) return;

        // The clip planes must be set before BeginMode3D, which builds its projection from the
        // values in force at that moment.
        Rlgl.SetClipPlanes(eye.near, eye.far);
        Raylib.BeginMode3D(ViewOf(eye));
        sky.Draw(eye.transform.position);
        float dt = scene.time.shownDeltaTime;
        mood.Step(match.IsGoalScored, dt);
        var behaviours = scene.Behaviours;
        // Scenery is offered to the batches before the main pass, since Owns below answers from
        // what Add has merged. Running this each frame costs little: a group already taken returns
        // at once, and one switched on later is merged when it first shows up active.
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is StaticScenery scenery && scenery.isActiveAndEnabled) still.Add(scenery);
        still.Draw(lit, textures);
        for (int i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case MeshRenderer renderer when renderer.IsDrawn && !still.Owns(renderer) && !spotlight.Owns(renderer) && renderer.GetComponent<CharacterPart>() is null:
                    Draw(renderer);
                    break;
                case Crowd crowd when crowd.isActiveAndEnabled:
                    crowds.Draw(crowd, (float)scene.time.time, mood.Excitement);
                    break;
            }
        }

        // Shadows are see-through and write no depth, so the ground has to be in the frame already
        // for them to darken it. The characters follow, and so stand over their own shadows.
        shadows.Begin();
        for (int i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                case CharacterModel model when model.isActiveAndEnabled:
                    // Head height in world units: a model scaled to 1.1 gets a shadow a tenth
                    // larger, and leaning a tenth further, than one at scale 1.
                    shadows.Figure(model.transform.position, model.transform.lossyScale.Y * CharacterModel.HeadTop);
                    break;
                case BallObject ball when ball.isActiveAndEnabled:
                    shadows.Ball(ball.transform.position);
                    break;
            }
        }
        shadows.End();

        var eyeAt = eye.transform.position;
        characters.Begin();
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is CharacterModel model && model.isActiveAndEnabled)
                characters.Add(model, dt, eyeAt);
        characters.Draw();
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is ConfettiShower shower)
                ConfettiPainter.Draw(shower);
        // Last, because its additive pools and beams brighten whatever is already in the frame.
        spotlight.Draw(scene);
        Raylib.EndMode3D();
    }

    /// <summary>raylib's view of a game camera.</summary>
    public static Camera3D ViewOf(Camera eye)
    {
        var t = eye.transform;
        // raylib wants a point to look at rather than a direction, so the target is one forward
        // step from the eye. Up is mapped as a direction, not as a place.
        return new Camera3D(
            CoordinateMap.Point(t.position),
            CoordinateMap.Point(t.position + t.forward),
            CoordinateMap.Direction(t.up),
            eye.fieldOfView,
            CameraProjection.Perspective);
    }

    void Draw(MeshRenderer renderer)
    {
        // A renderer without a material is drawn white and untextured; one whose alpha is zero or
        // less is skipped before any texture is fetched.
        var colour = renderer.material?.color ?? Vector4.One;
        if (colour.W <= 0f) return;
        var material = lit.With(textures.Get(renderer.material?.mainTexture, TextureUse.Surface), colour);
        var world = renderer.transform.localToWorldMatrix;
        foreach (var part in meshes.PartsOf(renderer.shape))
            MeshDraws.Draw(part.Mesh, material, CoordinateMap.ModelMatrix(part.Offset, world));
    }

    /// <summary>
    /// The users of the shared material and primitive meshes go first, then those two. The texture
    /// library came in from outside and is left to its owner.
    /// </summary>
    public void Dispose()
    {
        characters.Dispose();
        spotlight.Dispose();
        shadows.Dispose();
        sky.Dispose();
        still.Dispose();
        crowds.Dispose();
        lit.Dispose();
        meshes.Dispose();
    }
}
