using System.Collections;
using ArcadeEleven.Match.Events;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Replay;

/// <summary>
/// Keeps the last seconds of play in a ring of frames and, when a goal goes in, a clip of those seconds and a few
/// more. It records late in the frame, after the physics, the footballers and the animators have moved, so a frame
/// is what the screen showed; it only reads the match, and draws nothing from its random source.
/// </summary>
public sealed class GoalRecorder : Behaviour
{
    public const int FramesPerSecond = 60;
    public const float SecondsBefore = 6f;
    public const float SecondsAfter = 2f;
    public const int RingFrames = (int)(SecondsBefore * FramesPerSecond);
    public const int FramesAfter = (int)(SecondsAfter * FramesPerSecond);
    public const int ClipFrames = RingFrames + FramesAfter;

    readonly List<GoalClip> clips = new();
    PlayFrames? ring;
    ReplayCast? cast;
    int written;
    GoalClip? closing;
    int framesLeft;
    /// <summary>The side of a goal the match told of since the last frame recorded: true for home.</summary>
    bool? goalScored;

    public GameController game = null!;

    /// <summary>The goals of the match in play (or the last one played), in order.</summary>
    public IReadOnlyList<GoalClip> Clips => clips;
    public GoalClip? LastGoal => clips.Count > 0 ? clips[^1] : null;
    /// <summary>A goal went in and the seconds after it are still being added to its clip.</summary>
    public bool IsRecordingAfterGoal => closing is not null;

    /// <summary>Bytes the ring and every goal's buffer hold.</summary>
    public long Bytes => (ring?.Bytes ?? 0) + clips.Sum(c => c.Frames.Bytes);

    protected internal override void OnBegin()
    {
        // Highlights are offered until then; the buffers go at once rather than a frame later.
        game.MatchLeft += Release;
        game.matchController.Events.Raised += e =>
        {
            if (e.Kind == MatchEventKind.Goal) goalScored = e.Home;
        };
        StartSequence(nameof(RecordEveryFrame), RecordEveryFrame());
    }

    // A sequence resumes last in the frame, after the physics, the footballers and the animators, and only while
    // game time moves.
    IEnumerator RecordEveryFrame()
    {
        while (true)
        {
            yield return null;
            RecordFrame();
        }
    }

    /// <summary>Takes this frame of play, and starts or finishes a goal's clip.</summary>
    public void RecordFrame()
    {
        var scored = goalScored;
        goalScored = null;
        if (!enabled) return;
        // The goals go once the footballers have left the pitch (their highlights are offered only before that),
        // and when a new match is introduced.
        if (game.matchInit || cast?.StillOnPitch() == false)
        {
            Release();
            return;
        }
        var match = game.matchController;
        if (!match.PlayingMatch && closing is null) return;
        if (!Ready()) return;

        int slot = written % RingFrames;
        ring!.Capture(slot, cast!, (float)Time.time);
        written++;
        if (closing is not null)
        {
            closing.Append(ring, slot);
            if (--framesLeft == 0) closing = null;
        }
        if (scored is { } homeScored) StartClip(slot, homeScored);
    }

    void Release()
    {
        clips.Clear();
        ring = null;
        cast = null;
        written = 0;
        closing = null;
    }

    /// <summary>The cast and ring for the footballers now on the pitch, gathered at the first frame of play.</summary>
    bool Ready()
    {
        if (cast is not null) return true;
        var main = Camera.MainOf(scene);
        if (main is null) return false;
        cast = ReplayCast.Gather(scene, game.matchController.BallTransform, main.transform);
        ring = new PlayFrames(RingFrames, cast.Actors.Count);
        written = 0;
        closing = null;
        return true;
    }

    void StartClip(int goalSlot, bool homeScored)
    {
        var clip = new GoalClip(cast!, new PlayFrames(ClipFrames, cast!.Actors.Count), Facts(homeScored));
        int held = Math.Min(written, RingFrames);
        for (int back = held - 1; back >= 0; back--)
        {
            int slot = ((goalSlot - back) % RingFrames + RingFrames) % RingFrames;
            clip.Append(ring!, slot, isGoalFrame: back == 0);
        }
        clips.Add(clip);
        closing = clip;
        framesLeft = FramesAfter;
    }

    GoalFacts Facts(bool homeScored)
    {
        var home = game.TeamDataObjects[game.CurrentHomeTeamID];
        var away = game.TeamDataObjects[game.CurrentAwayTeamID];
        return new GoalFacts(home.TeamName, away.TeamName, game.HomeScore, game.AwayScore, MatchMinute(game), homeScored);
    }

    /// <summary>The minute of the match as a commentator says it: the first minute is 1', the second half goes on from the first.</summary>
    public static int MatchMinute(GameController game)
    {
        int elapsed = GameController.HalfLength - game.MatchTimer;
        int before = (Math.Max(game.MatchHalf, 1) - 1) * GameController.HalfLength;
        return (before + Math.Max(elapsed, 0)) / 60 + 1;
    }
}
