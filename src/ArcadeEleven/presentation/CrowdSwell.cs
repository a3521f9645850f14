using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Presentation;

/// <summary>
/// The crowd's ambience swells with the goal cheer: while the goal sound plays, the ambience rises from the level
/// the match set toward full and falls back, and it returns to exactly that level when the cheer ends.
/// </summary>
public sealed class CrowdSwell : Behaviour
{
    public const int AmbienceSource = 1;
    public const int GoalSource = 5;

    public GameController game = null!;

    float restingVolume;
    bool swelling;

    protected internal override void OnFrame()
    {
        var crowd = game.AudioSources[AmbienceSource];
        var cheer = game.AudioSources[GoalSource];
        if (cheer.isPlaying)
        {
            if (!swelling) (restingVolume, swelling) = (crowd.volume, true);
            crowd.volume = Volume(restingVolume, cheer.clipLength > 0f ? cheer.time / cheer.clipLength : 0f);
        }
        else if (swelling)
        {
            crowd.volume = restingVolume;
            swelling = false;
        }
    }

    /// <summary>The ambience at a fraction of the cheer: up to full in the first fifth, then back down.</summary>
    public static float Volume(float resting, float progress)
    {
        float lift = progress < 0.2f ? progress / 0.2f : 1f - (progress - 0.2f) / 0.8f;
        return resting + (1f - resting) * Math.Clamp(lift, 0f, 1f);
    }
}
