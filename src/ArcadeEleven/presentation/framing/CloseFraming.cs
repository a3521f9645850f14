using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Presentation.Framing;

/// <summary>
/// Low behind the near touchline, looking down at the ball and the footballer under control from a short distance,
/// so that footballers stand tall on screen. It backs away only as far as it must to keep both in the clear view,
/// and cuts to them where backing away is not enough (the ball put on a restart spot), to the ball alone
/// where even that cannot show both.
/// </summary>
public sealed class CloseFraming
{
    const float DownDegrees = 36f;
    /// <summary>From here a footballer is over 50 px tall in a 720 px picture at the default field of view.</summary>
    const float Distance = 19f;
    /// <summary>Never further than this, where the ball is still some 13 px across at 720 px.</summary>
    const float MostDistance = 40f;
    /// <summary>The aim catches up faster than the shipped camera glides, as the view is narrower.</summary>
    const float AimRate = 1.5f;

    static readonly Quaternion Rotation = MathEx.LookRotation(new Vector3(0f, -MathF.Sin(DownDegrees * MathF.PI / 180f), MathF.Cos(DownDegrees * MathF.PI / 180f)));
    static readonly Vector3 Back = -Vector3.Transform(Vector3.UnitZ, Rotation);

    Vector3 aim;
    float distance = Distance;

    /// <summary>Looks straight at the play.</summary>
    public void Cut(FramingSubject subject)
    {
        aim = subject.Centre;
        distance = Distance;
    }

    public CameraPose Frame(FramingSubject subject, float t, float fieldOfView)
    {
        Vector3[] points = subject.Points();
        bool Holds(float d) => ClearView.Holds(subject.ViewProjection(aim + Back * d, Rotation, fieldOfView), points);
        aim = Vector3.Lerp(aim, subject.Centre, Math.Clamp(t * AimRate, 0f, 1f));
        if (!Holds(MostDistance))
        {
            Cut(subject);
            // Too far apart for one picture: the ball comes first.
            if (!Holds(MostDistance)) (aim, points) = (subject.Ball, [subject.Ball]);
        }
        float needed = ClearView.Least(Distance, MostDistance, Holds);
        distance = needed >= distance ? needed : MathEx.Lerp(distance, needed, t);
        return new CameraPose(aim + Back * distance, Rotation, fieldOfView);
    }
}
