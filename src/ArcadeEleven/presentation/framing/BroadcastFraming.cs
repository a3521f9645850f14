using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation.Framing;

/// <summary>
/// High in the near stand on the halfway line, turning to follow play with a long lens; it widens only as far as
/// it must to keep the ball and the footballer under control in the clear view, and cuts to them where widening
/// is not enough.
/// </summary>
public sealed class BroadcastFraming
{
    static readonly Vector3 Position = new(0f, 30f, -86f);
    const float LeastFieldOfView = 8f;
    const float MostFieldOfView = 70f;

    Vector3 aim;
    float fieldOfView;

    public void Cut(FramingSubject subject, float lens)
    {
        aim = subject.Centre;
        fieldOfView = lens;
    }

    public CameraPose Frame(FramingSubject subject, float t, float lens)
    {
        var points = subject.Points();
        var rotation = Quaternion.Identity;
        bool Holds(float fov) => ClearView.Holds(subject.ViewProjection(Position, rotation, fov), points);
        aim = Vector3.Lerp(aim, subject.Centre, Math.Clamp(t, 0f, 1f));
        rotation = MathEx.LookRotation(aim - Position);
        if (!Holds(MostFieldOfView))
        {
            Cut(subject, lens);
            rotation = MathEx.LookRotation(aim - Position);
        }
        float needed = ClearView.Least(Math.Max(lens, LeastFieldOfView), MostFieldOfView, Holds);
        fieldOfView = needed >= fieldOfView ? needed : MathEx.Lerp(fieldOfView, needed, t);
        return new CameraPose(Position, rotation, fieldOfView);
    }
}
