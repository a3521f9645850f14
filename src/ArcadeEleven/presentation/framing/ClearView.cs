using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation.Framing;

/// <summary>
/// The part of the picture the match's bands and strips leave uncovered (the score band and mini-map along the
/// top, the pause button at the right, the command strip at the bottom), in parts of the picture from its
/// top-left corner. The camera choices keep what matters inside it.
/// </summary>
public static class ClearView
{
    public static readonly RectF Area = new(0.05f, 0.24f, 0.83f, 0.52f);

    public static bool Holds(Matrix4x4 viewProjection, ReadOnlySpan<Vector3> points)
    {
        foreach (var point in points)
            if (Platform.Camera.ViewportPoint(viewProjection, point) is not { } at || !Area.Contains(at)) return false;
        return true;
    }

    /// <summary>
    /// The smallest value from <paramref name="least"/> to <paramref name="most"/> at which <paramref name="holds"/>
    /// is true, found by halving (the framings widen as the value grows); <paramref name="most"/> when none does.
    /// </summary>
    public static float Least(float least, float most, Func<float, bool> holds)
    {
        if (holds(least)) return least;
        if (!holds(most)) return most;
        for (int i = 0; i < 12; i++)
        {
            float mid = (least + most) / 2f;
            if (holds(mid)) most = mid; else least = mid;
        }
        return most;
    }
}
