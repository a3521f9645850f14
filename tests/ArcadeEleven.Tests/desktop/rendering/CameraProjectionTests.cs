/*
 * Projects points through the game's camera and through raylib, and requires both to land on the
 * same pixel of a 1280x720 window to within half a pixel. The cases vary the eye, the target, the
 * field of view and the point. A second test covers a point behind the camera, which must give
 * null rather than a mirrored position.
 */
using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Tests.Desktop.Rendering;

/// <summary>The game's own projection, which the camera choices frame with, puts points where the renderer draws them.</summary>
public sealed class CameraProjectionTests
{
    [Theory]
    [InlineData(0f, 13f, -46f, 0f, 0f, -19.3f, 60f, -20f, 0.5f, -41f)]
    [InlineData(0f, 30f, -86f, 30f, 0f, -20f, 24f, 54f, 0.5f, -40f)]
    [InlineData(-10f, 11f, -56f, -10f, 0f, -41f, 45f, 3f, 1.9f, -30f)]
    public void Game_projection_matches_the_renderer(float ex, float ey, float ez, float tx, float ty, float tz, float fov, float px, float py, float pz)
    {
        const int Width = 1280, Height = 720;
        var camera = new Scene(1).CreateObject("Eye").AddComponent(new Camera { fieldOfView = fov, aspect = Width / (float)Height });
        camera.transform.position = new Vector3(ex, ey, ez);
        camera.transform.LookAt(new Vector3(tx, ty, tz));
        var point = new Vector3(px, py, pz);

        // ViewportPoint gives fractions of the picture, so a point in the middle, (0.5, 0.5),
        // becomes pixel (640, 360).
        var ours = camera.ViewportPoint(point)!.Value * new Vector2(Width, Height);
        // Point and camera are both converted to raylib's frame; converting only one would compare
        // different scenes.
        var drawn = Raylib.GetWorldToScreenEx(CoordinateMap.Point(point), SceneRenderer.ViewOf(camera), Width, Height);

        Assert.Equal(drawn.X, ours.X, 0.5f);
        Assert.Equal(drawn.Y, ours.Y, 0.5f);
    }

    [Fact]
    public void A_point_behind_the_camera_has_no_place_in_the_picture()
    {
        var camera = new Scene(1).CreateObject("Eye").AddComponent(new Camera());
        camera.transform.LookAt(new Vector3(0f, 0f, 10f));
        Assert.Null(camera.ViewportPoint(new Vector3(0f, 0f, -5f)));
    }
}
