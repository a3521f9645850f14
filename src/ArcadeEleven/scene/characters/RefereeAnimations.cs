using ArcadeEleven.Platform;

namespace ArcadeEleven.SceneData.Characters;

/// <summary>The referee's controller: he only stands and runs, and each trigger is re-sent while it holds.</summary>
public static class RefereeAnimations
{
    public static AnimatorController Create() =>
        new AnimatorController("Referee")
            .State(FootballerAnimations.Idle, FootballerAnimations.Idle, 2f, loop: true)
            .State(FootballerAnimations.Run, FootballerAnimations.Run, 0.6f, loop: true)
            .OnTrigger("run", to: FootballerAnimations.Run, from: [FootballerAnimations.Idle], duration: 0.15f)
            .OnTrigger("idle", to: FootballerAnimations.Idle, from: [FootballerAnimations.Run], duration: 0.15f)
            .Absorb("idle", [FootballerAnimations.Idle])
            .Absorb("run", [FootballerAnimations.Run]);
}
