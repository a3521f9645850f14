using System.Numerics;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using Raylib_cs;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>Text over points of the 3D world, such as a footballer's name, drawn under the interface.</summary>
public sealed class WorldLabelPainter(TextPainter text)
{
    public void Draw(Scene scene, float scale)
    {
        var eye = Camera.MainOf(scene);
        if (eye is null) return;
        var view = SceneRenderer.ViewOf(eye);
        var forward = eye.transform.forward;
        float width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        foreach (var behaviour in scene.Behaviours)
        {
            if (behaviour is not TextLabel3D { IsVisible: true } label) continue;
            var world = label.WorldPosition;
            // Behind the camera a projected point would land mirrored on screen.
            if (Vector3.Dot(world - eye.transform.position, forward) <= eye.near) continue;
            var at = Raylib.GetWorldToScreen(CoordinateMap.Point(world), view);
            float size = label.fontSize * label.characterSize * scale;
            // Off the window it would only cost the time to lay it out.
            if (at.X < -size * 10f || at.X > width + size * 10f || at.Y < -size || at.Y > height + size) continue;
            var box = new Rectangle(at.X - 500f, at.Y - size, 1000f, size * 2f);
            text.Draw(label.text, box, size, TextAlign.MiddleCenter, label.color, bold: false, raised: true, opacity: 1f);
        }
    }
}
