using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.SceneData.World;

/// <summary>The one camera with its follower, and the fixed spots of its views.</summary>
internal static class CameraRig
{
    /// <summary>
    /// Behind the near touchline, raised, looking down at the pitch so that +x runs to the right. Following play
    /// keeps this height and offset; the pitch angle keeps a ball on the near touchline in view.
    /// </summary>
    public static readonly Vector3 StartPosition = new(0f, 13f, -46f);
    public static readonly Vector3 StartTarget = new(0f, 0f, -19.3f);

    public static (Camera camera, SmoothFollow follow) Build(Scene scene, GameObject ball)
    {
        var go = scene.CreateObject("Main Camera");
        go.transform.position = StartPosition;
        go.transform.LookAt(StartTarget);
        var camera = go.AddComponent(new Camera { fieldOfView = 60f, near = 0.3f, far = 400f });
        var follow = go.AddComponent(new SmoothFollow { objectToFollow = ball, isActive = true, lens = camera });
        follow.cameraTransforms.AddRange(Spots(scene));
        return (camera, follow);
    }

    static Transform[] Spots(Scene scene)
    {
        var spots = WorldParts.Group(scene, "CameraSpots");
        var photo = MatchAnchors.PhotoCentre;
        return
        [
            // 0: the trophy scene, facing the champions on their podium.
            WorldParts.LookingAt(spots, "Celebration", new(6.5f, 5.2f, -13f), new(-2f, 2.7f, 4f)),
            // 1: the shoot-out, behind the penalty taker, looking at the home goal.
            WorldParts.LookingAt(spots, "ShootOut", new(-31f, 4.5f, 0f), new(-55f, 1.5f, 0f)),
            // 2: the trophy lift of the team photo group.
            WorldParts.LookingAt(spots, "TrophyLift", new(photo.X, 3.8f, photo.Z - 11.5f), new(photo.X, 2.2f, photo.Z)),
            // 3: the start of the opening pan, high over the near corner of the away half.
            WorldParts.LookingAt(spots, "OpeningPan", new(14f, 20f, -62f), new(2f, 0f, 0f)),
            // 4: the team photo.
            WorldParts.LookingAt(spots, "TeamPhoto", new(photo.X, 2.6f, photo.Z - 9f), new(photo.X, 1.3f, photo.Z)),
            // 5: both sides in their kick-off shape.
            WorldParts.LookingAt(spots, "KickOff", new(0f, 26f, -52f), new(0f, 0f, -2f)),
            // 6: the whole stadium, at the ends of the halves.
            WorldParts.LookingAt(spots, "Wide", new(0f, 42f, -66f), new(0f, 0f, 4f)),
            // 7: spare, high behind the home goal.
            WorldParts.LookingAt(spots, "BehindHomeGoal", new(-82f, 22f, 0f), Vector3.Zero),
            // 8: the two teams lined up with the referees.
            WorldParts.LookingAt(spots, "LineUp", new(0f, 4f, -26f), new(0f, 1.6f, -3f)),
        ];
    }
}
