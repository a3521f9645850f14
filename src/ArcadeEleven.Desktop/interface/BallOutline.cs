using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>A dark ring round the ball where the camera asks for one, so the ball reads against any grass.</summary>
public static class BallOutline
{
    /// <summary>Never smaller than this across, in pixels, whatever the distance.</summary>
    const float LeastRadius = 5f;
    const float Width = 2f;
    static readonly Color Ring = new(20, 24, 30, 220);

    public static void Draw(Scene scene)
    {
        if (Camera.MainOf(scene) is not { } eye || eye.GetComponent<SmoothFollow>() is not { OutlinesBall: true }) return;
        if (BallOnScreen.Find(scene, eye) is not { } ball) return;
        float inner = MathF.Max(ball.Radius, LeastRadius);
        Raylib.DrawRing(ball.Centre, inner, inner + Width, 0f, 360f, 32, Ring);
    }
}
