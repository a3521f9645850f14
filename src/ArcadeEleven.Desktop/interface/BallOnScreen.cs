using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using ArcadeEleven.Players;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>Where the ball is drawn in the window this frame, as a circle in pixels.</summary>
public readonly record struct BallOnScreen(Vector2 Centre, float Radius)
{
    public RectF Bounds => new(Centre.X - Radius, Centre.Y - Radius, 2f * Radius, 2f * Radius);

    /// <summary>Null when there is no ball in play or it lies behind the camera.</summary>
    public static BallOnScreen? Find(Scene scene, Camera eye)
    {
        foreach (var behaviour in scene.Behaviours)
        {
            if (behaviour is not BallObject { isActiveAndEnabled: true } ball) continue;
            var at = ball.transform.position;
            float depth = Vector3.Dot(at - eye.transform.position, eye.transform.forward);
            if (depth <= eye.near) return null;
            float radius = ball.GetComponent<SphereCollider>()?.radius ?? 0.5f;
            var centre = Raylib.GetWorldToScreen(CoordinateMap.Point(at), SceneRenderer.ViewOf(eye));
            float pixels = radius / (depth * MathF.Tan(eye.fieldOfView * MathF.PI / 360f)) * Raylib.GetScreenHeight() / 2f;
            return new BallOnScreen(centre, pixels);
        }
        return null;
    }
}
