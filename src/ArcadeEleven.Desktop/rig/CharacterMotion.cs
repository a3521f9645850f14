using System.Numerics;
using ArcadeEleven.SceneData.Characters;

namespace ArcadeEleven.Desktop.Rig;

/// <summary>
/// What the renderer remembers of each character between frames: how fast he has been moving (from where his model
/// stood last frame), where he is in his stride, and a steady phase of his own so neighbours do not sway in step.
/// </summary>
public sealed class CharacterMotion
{
    /// <summary>Faster than anyone runs: a jump to a new spot (a reset, a line-up) is not a sprint.</summary>
    public const float TeleportSpeed = 25f;
    /// <summary>How quickly the measured speed follows the real one, per second.</summary>
    const float Smoothing = 10f;

    sealed class Track
    {
        public Vector3 Last;
        public float Speed;
        public float Cycle;
        public float Phase;
    }

    readonly Dictionary<CharacterModel, Track> tracks = new();

    /// <summary>Follows the model one frame of game time on and returns his gait and phase.</summary>
    public (Gait gait, float phase) Step(CharacterModel model, float dt)
    {
        var at = model.transform.position;
        if (!tracks.TryGetValue(model, out var track))
        {
            // Golden-ratio steps spread the phases of the characters evenly, whatever their number.
            track = new Track { Last = at, Phase = tracks.Count * 0.618034f % 1f };
            tracks.Add(model, track);
        }
        if (dt > 0f)
        {
            var moved = at - track.Last;
            float measured = new Vector2(moved.X, moved.Z).Length() / dt;
            if (measured < TeleportSpeed)
                track.Speed += (measured - track.Speed) * (1f - MathF.Exp(-Smoothing * dt));
            track.Cycle = RunCycle.Advance(track.Cycle, track.Speed, dt);
        }
        track.Last = at;
        return (new Gait(track.Cycle, RunCycle.Stride(track.Speed)), track.Phase);
    }
}
