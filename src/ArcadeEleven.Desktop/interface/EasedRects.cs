using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Interface;

/// <summary>
/// Where each <see cref="DrawnEased"/> object is drawn: gliding toward its rectangle, most of the way within the
/// 0.1 s the game takes between its steps, so a widget moved in steps is seen moving smoothly.
/// </summary>
public sealed class EasedRects
{
    const float TimeConstant = 0.035f;
    readonly Dictionary<GameObject, RectF> shown = new();

    public RectF Follow(GameObject go, RectF target, float dt)
    {
        var next = shown.TryGetValue(go, out var from) ? Step(from, target, dt) : target;
        shown[go] = next;
        return next;
    }

    public static RectF Step(RectF from, RectF to, float dt)
    {
        float k = 1f - MathF.Exp(-Math.Max(dt, 0f) / TimeConstant);
        return new RectF(Lerp(from.x, to.x, k), Lerp(from.y, to.y, k), Lerp(from.width, to.width, k), Lerp(from.height, to.height, k));
    }

    static float Lerp(float a, float b, float k) => a + (b - a) * k;
}
