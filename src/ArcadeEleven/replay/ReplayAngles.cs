using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Replay;

/// <summary>The views a replay cuts between.</summary>
public enum ReplayAngle
{
    /// <summary>The match camera, as the goal was seen.</summary>
    Match,
    /// <summary>High behind the goal the ball went into, looking out at the play.</summary>
    BehindGoal,
    /// <summary>Low on the near touchline, level with the edge of the box.</summary>
    Side,
}

/// <summary>Where each replay view stands for a goal at one end, and where it looks.</summary>
public static class ReplayAngles
{
    const float GoalLineX = 55f;
    const float BehindDistance = 15f;
    const float BehindHeight = 6.5f;
    const float SideInfield = 17f;
    const float SideHeight = 4.5f;
    const float SideZ = -30f;
    /// <summary>The views look a little below the ball, so a ball in the air does not leave the pitch out of the picture.</summary>
    const float LookBelow = 0.6f;
    /// <summary>How far the view behind the goal turns from the goal mouth toward the ball, keeping the goal in the picture.</summary>
    const float BehindFollow = 0.6f;
    const float CrossbarHalfHeight = 1.8f;

    public static string Caption(ReplayAngle angle) => angle switch
    {
        ReplayAngle.BehindGoal => "Behind the goal",
        ReplayAngle.Side => "From the side",
        _ => "Match camera",
    };

    /// <summary>The eye of a fixed view for a goal at the end whose sign is <paramref name="end"/> (+1: positive x).</summary>
    public static Vector3 Eye(ReplayAngle angle, float end) => angle switch
    {
        ReplayAngle.BehindGoal => new Vector3(end * (GoalLineX + BehindDistance), BehindHeight, 0f),
        _ => new Vector3(end * (GoalLineX - SideInfield), SideHeight, SideZ),
    };

    /// <summary>Places a camera on a fixed view, turned toward the ball.</summary>
    public static void Aim(Transform camera, ReplayAngle angle, float end, Vector3 ball)
    {
        var eye = Eye(angle, end);
        var target = ball - LookBelow * Vector3.UnitY;
        if (angle == ReplayAngle.BehindGoal) target = Vector3.Lerp(new Vector3(end * GoalLineX, CrossbarHalfHeight, 0f), target, BehindFollow);
        camera.position = eye;
        camera.rotation = MathEx.LookRotation(target - eye, Vector3.UnitY);
    }
}
