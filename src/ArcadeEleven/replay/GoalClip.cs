namespace ArcadeEleven.Replay;

/// <summary>What the highlights list says of a goal: the score it made, the match minute, who scored.</summary>
public sealed record GoalFacts(string HomeName, string AwayName, int HomeScore, int AwayScore, int Minute, bool HomeScored)
{
    public string ScoreLine => $"{HomeName} {HomeScore}-{AwayScore} {AwayName}";
    public string MinuteText => $"{Minute}'";
}

/// <summary>
/// One goal's frames: the seconds before it and a little after, in a buffer of fixed size. The frame in which the
/// ball went in is <see cref="GoalSlot"/>.
/// </summary>
public sealed class GoalClip(ReplayCast cast, PlayFrames frames, GoalFacts facts)
{
    public ReplayCast Cast { get; } = cast;
    public PlayFrames Frames { get; } = frames;
    public GoalFacts Facts { get; } = facts;
    public int Count { get; private set; }
    public int GoalSlot { get; private set; }

    public float StartTime => Frames.TimeAt(0);
    public float EndTime => Frames.TimeAt(Count - 1);
    public float GoalTime => Frames.TimeAt(GoalSlot);

    /// <summary>Takes the next frame from a ring of recent play; the one that marks the goal is the latest so far.</summary>
    internal void Append(PlayFrames source, int slot, bool isGoalFrame = false)
    {
        source.CopyTo(slot, Frames, Count);
        if (isGoalFrame) GoalSlot = Count;
        Count++;
    }

    /// <summary>The slot at or just before a game time within the clip, and how far toward the next slot that time lies.</summary>
    public (int slot, int next, float t) Locate(float time)
    {
        if (time <= StartTime) return (0, 0, 0f);
        if (time >= EndTime) return (Count - 1, Count - 1, 0f);
        int lo = 0, hi = Count - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (Frames.TimeAt(mid) <= time) lo = mid;
            else hi = mid;
        }
        float span = Frames.TimeAt(hi) - Frames.TimeAt(lo);
        return (lo, hi, span > 0f ? (time - Frames.TimeAt(lo)) / span : 0f);
    }

    /// <summary>Poses the cast as it stood at a game time of the clip.</summary>
    public void PoseAt(float time)
    {
        var (slot, next, t) = Locate(time);
        Frames.Pose(Cast, slot, next, t);
    }
}
