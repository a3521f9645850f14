using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.World;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Rendering;

/// <summary>
/// Soft round shadows on the ground under the characters and the ball: a dark glow, laid a little toward where the
/// sun throws it. The ball's shadow shrinks and pales as it rises. Drawn without writing depth, so shadows that
/// overlap blend instead of cutting into each other.
/// </summary>
public sealed class ShadowPainter(TextureLibrary textures, LitMaterial lit, Vector3 sunDirection) : IDisposable
{
    /// <summary>Just over the painted lines, which stand 0.02 off the grass.</summary>
    const float GroundLift = 0.03f;
    const float FigureRadius = 0.62f;
    const float FigureDarkness = 0.5f;
    const float BallDarkness = 0.55f;
    /// <summary>Above this the ball throws no shadow worth drawing.</summary>
    const float BallFadeHeight = 12f;

    static readonly TextureHandle glow = new(new GlowTexture());
    readonly Mesh quad = Raylib.GenMeshPlane(1f, 1f, 1, 1);
    readonly Vector2 lean = new Vector2(sunDirection.X, sunDirection.Z) / MathF.Max(-sunDirection.Y, 0.2f);

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
    }

    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Under a standing figure of the given height, at his feet.</summary>
    public void Figure(Vector3 feet, float height) =>
        Draw(new Vector2(feet.X, feet.Z) + lean * 0.18f * height, FigureRadius * height / 1.9f, FigureDarkness, feet.Y);

    /// <summary>Under the ball, whose centre is a ball radius above the ground when it rolls.</summary>
    public void Ball(Vector3 centre)
    {
        float height = MathF.Max(centre.Y - Pitch.BallRadius, 0f);
        float fade = 1f - Math.Clamp(height / BallFadeHeight, 0f, 1f);
        if (fade <= 0f) return;
        Draw(new Vector2(centre.X, centre.Z) + lean * height, Pitch.BallRadius * (1.1f + 0.3f * (1f - fade)), BallDarkness * fade, 0f);
    }

    void Draw(Vector2 at, float radius, float darkness, float ground)
    {
        var material = lit.With(textures.Get(glow, TextureUse.Picture), new Vector4(0f, 0f, 0f, darkness));
        var world = Matrix4x4.CreateScale(2f * radius, 1f, 2f * radius) * Matrix4x4.CreateTranslation(at.X, ground + GroundLift, at.Y);
        MeshDraws.Draw(quad, material, CoordinateMap.ModelMatrix(Matrix4x4.Identity, world));
    }

    public void Dispose() => Raylib.UnloadMesh(quad);
}
