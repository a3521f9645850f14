using System.Numerics;
using ArcadeEleven.Platform;
using static ArcadeEleven.SceneData.World.Pitch;

namespace ArcadeEleven.SceneData.World;

/// <summary>Every named spot the match uses: formation, benches, exit, goal points, restarts and the posing spots.</summary>
public sealed record MatchAnchors
{
    /// <summary>Turned toward -z: facing the main camera behind the near touchline.</summary>
    const float FacingCamera = 180f;

    public required Transform[] HomeInitial { get; init; }
    public required Transform[] HomeAttack { get; init; }
    public required Transform[] HomeDefense { get; init; }
    public required Transform[] AwayInitial { get; init; }
    public required Transform[] AwayAttack { get; init; }
    public required Transform[] AwayDefense { get; init; }
    public required Transform HomeBanchTransform { get; init; }
    public required Transform AwayBanchTransform { get; init; }
    public required Transform ExitTransform { get; init; }
    /// <summary>Entry 0 the centre of the goal line; 2, 6 and 3 the shoot-out's left, centre and right.</summary>
    public required Transform[] HomeGoalTransform { get; init; }
    public required Transform[] AwayGoalTransform { get; init; }
    /// <summary>Home goal line z ≥ 0, home z &lt; 0, away z &lt; 0, away z ≥ 0.</summary>
    public required Transform[] CornerTransform { get; init; }
    /// <summary>In the same order as the corners.</summary>
    public required Transform[] GoalkickTransform { get; init; }
    public required Transform PenaltyShootTransform { get; init; }
    /// <summary>The trophy scene: 0 to 10 for the champion's roster places, 11 for the captain with the trophy.</summary>
    public required Transform[] CelebrationTransform { get; init; }
    /// <summary>The pre-match line: home places 0 to 10, then away places as entries 11 to 21.</summary>
    public required Transform[] PerfiladosTransform { get; init; }
    /// <summary>Where the referees stand in the line-up, between the two teams; they share one parent.</summary>
    public required Transform[] RefereeLineUp { get; init; }
    /// <summary>The team photo: places 0 to 5 standing behind, 6 to 10 crouching in front.</summary>
    public required Transform[] FotoTransform { get; init; }

    /// <summary>Goal points in (y, z) on the goal line: spread over the mouth, with the shoot-out's three at 2, 6, 3.</summary>
    static readonly Vector2[] goalPoints =
    [
        new(1f, 0f), new(2.7f, -3.9f), new(1.1f, -3.6f), new(1.1f, 3.6f), new(2.7f, 3.9f), new(0.6f, 4.6f), new(1.5f, 0f),
    ];

    public static MatchAnchors Build(Scene scene)
    {
        var root = WorldParts.Group(scene, "Anchors");
        var formation = WorldParts.Group(scene, "Formation", root);
        var restarts = WorldParts.Group(scene, "Restarts", root);
        var poses = WorldParts.Group(scene, "Poses", root);
        var lineUp = LineUpSpots(poses);

        return new MatchAnchors
        {
            HomeInitial = Place(formation, "HomeInitial", s => s.initial, home: true),
            HomeAttack = Place(formation, "HomeAttack", s => s.attack, home: true),
            HomeDefense = Place(formation, "HomeDefense", s => s.defence, home: true),
            AwayInitial = Place(formation, "AwayInitial", s => s.initial, home: false),
            AwayAttack = Place(formation, "AwayAttack", s => s.attack, home: false),
            AwayDefense = Place(formation, "AwayDefense", s => s.defence, home: false),
            HomeBanchTransform = WorldParts.Anchor(root, "HomeBench", new(-8f, 1f, -44f)),
            AwayBanchTransform = WorldParts.Anchor(root, "AwayBench", new(8f, 1f, -44f)),
            ExitTransform = WorldParts.Anchor(root, "Exit", new(0f, 1f, -50f)),
            HomeGoalTransform = GoalPoints(root, "HomeGoalPoint", -GoalLineX),
            AwayGoalTransform = GoalPoints(root, "AwayGoalPoint", GoalLineX),
            CornerTransform = Restart(restarts, "Corner", GoalLineX - 0.6f, TouchLineZ - 0.6f),
            GoalkickTransform = Restart(restarts, "GoalKick", GoalAreaX, 4f),
            PenaltyShootTransform = WorldParts.Anchor(restarts, "PenaltySpot", new(-PenaltySpotX, 0.5f, 0f)),
            CelebrationTransform = CelebrationSpots(poses),
            PerfiladosTransform = lineUp.teams,
            RefereeLineUp = lineUp.referees,
            FotoTransform = PhotoSpots(poses),
        };
    }

    static Transform[] Place(GameObject parent, string name, Func<Formation.Spots, Vector2> pick, bool home)
    {
        var spots = new Transform[Formation.Home.Count];
        for (int i = 0; i < spots.Length; i++)
            spots[i] = WorldParts.Anchor(parent, $"{name}{i}", Formation.OnPitch(pick(Formation.Home[i]), home));
        return spots;
    }

    static Transform[] GoalPoints(GameObject parent, string name, float line) =>
        Array.ConvertAll(Enumerable.Range(0, goalPoints.Length).ToArray(),
            i => WorldParts.Anchor(parent, $"{name}{i}", new(line, goalPoints[i].X, goalPoints[i].Y)));

    /// <summary>Four ball spots at (±x, ±z) in the order home z ≥ 0, home z &lt; 0, away z &lt; 0, away z ≥ 0.</summary>
    static Transform[] Restart(GameObject parent, string name, float x, float z) =>
    [
        WorldParts.Anchor(parent, $"{name}0", new(-x, 0.5f, z)),
        WorldParts.Anchor(parent, $"{name}1", new(-x, 0.5f, -z)),
        WorldParts.Anchor(parent, $"{name}2", new(x, 0.5f, -z)),
        WorldParts.Anchor(parent, $"{name}3", new(x, 0.5f, z)),
    ];

    /// <summary>A front row of six, a back row of five on the podium's step, and the captain on his dais in front of them.</summary>
    static Transform[] CelebrationSpots(GameObject parent)
    {
        var group = WorldParts.Group(parent.scene, "Celebration", parent);
        var spots = new Transform[12];
        for (int i = 0; i < 6; i++)
            spots[i] = WorldParts.Anchor(group, $"Celebration{i}", new(-7.5f + 3f * i, 1f, 5f), FacingCamera);
        for (int i = 6; i < 11; i++)
            spots[i] = WorldParts.Anchor(group, $"Celebration{i}", new(-6f + 3f * (i - 6), 1f + CelebrationScenery.StepHeight, 8f), FacingCamera);
        spots[11] = WorldParts.Anchor(group, "Celebration11", CelebrationScenery.CaptainFeet + Vector3.UnitY, CelebrationScenery.CaptainYaw);
        return spots;
    }

    /// <summary>One row across the halfway line: the home side on the left, the referees, the away side on the right.</summary>
    static (Transform[] teams, Transform[] referees) LineUpSpots(GameObject parent)
    {
        const float z = -3f, gap = 1.8f;
        var group = WorldParts.Group(parent.scene, "LineUp", parent);
        var teams = new Transform[22];
        for (int i = 0; i < 11; i++)
        {
            teams[i] = WorldParts.Anchor(group, $"LineUp{i}", new(-22f + gap * i, 1f, z), FacingCamera);
            teams[i + 11] = WorldParts.Anchor(group, $"LineUp{i + 11}", new(4f + gap * i, 1f, z), FacingCamera);
        }
        var refereeGroup = WorldParts.Group(parent.scene, "RefereeLineUp", parent);
        Transform[] referees =
        [
            WorldParts.Anchor(refereeGroup, "RefereeLineUp0", new(-2f, 1f, z), FacingCamera),
            WorldParts.Anchor(refereeGroup, "RefereeLineUp1", new(0f, 1f, z), FacingCamera),
            WorldParts.Anchor(refereeGroup, "RefereeLineUp2", new(2f, 1f, z), FacingCamera),
        ];
        return (teams, referees);
    }

    /// <summary>In the home half, away from the line-up: six standing behind, five crouching in front.</summary>
    static Transform[] PhotoSpots(GameObject parent)
    {
        var group = WorldParts.Group(parent.scene, "Photo", parent);
        var spots = new Transform[11];
        for (int i = 0; i < 6; i++)
            spots[i] = WorldParts.Anchor(group, $"Photo{i}", new(PhotoCentre.X - 3.75f + 1.5f * i, 1f, PhotoCentre.Z + 0.7f), FacingCamera);
        for (int i = 6; i < 11; i++)
            spots[i] = WorldParts.Anchor(group, $"Photo{i}", new(PhotoCentre.X - 3f + 1.5f * (i - 6), 1f, PhotoCentre.Z - 0.7f), FacingCamera);
        return spots;
    }

    /// <summary>The middle of the team photo, which two camera spots look at.</summary>
    public static readonly Vector3 PhotoCentre = new(-30f, 1f, 10.5f);
}
