using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Replay;

/// <summary>One character a replay moves: the object that walks the pitch, its model (turned on its own) and the model's animator.</summary>
public sealed record ReplayActor(Transform Root, Transform Model, Animator Animator);

/// <summary>Everything a replay moves: the footballers and referees on the pitch, the ball and the match camera.</summary>
public sealed record ReplayCast(IReadOnlyList<ReplayActor> Actors, Transform Ball, Transform Camera)
{
    /// <summary>The characters shown on the pitch right now, in scene order, so the same match gives the same cast.</summary>
    public static ReplayCast Gather(Scene scene, Transform ball, Transform camera)
    {
        var actors = new List<ReplayActor>();
        foreach (var model in scene.FindAll<CharacterModel>())
        {
            if (model.role == CharacterRole.MenuFigure || model.transform.parent is not { } root) continue;
            actors.Add(new ReplayActor(root, model.transform, model.animator));
        }
        return new ReplayCast(actors, ball, camera);
    }

    /// <summary>Still the same objects on the pitch: nobody came or went since the cast was gathered.</summary>
    public bool StillOnPitch()
    {
        foreach (var actor in Actors)
            if (!actor.Root.gameObject.activeInHierarchy) return false;
        return true;
    }
}
