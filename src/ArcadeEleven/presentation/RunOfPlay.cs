using ArcadeEleven.Match.Events;

namespace ArcadeEleven.Presentation;

/// <summary>Possession seconds of each side in each slice of displayed minutes, as the run of play strip draws them.</summary>
public sealed class RunOfPlay
{
    readonly float[] home = new float[MatchClock.Slices];
    readonly float[] away = new float[MatchClock.Slices];

    public float Home(int slice) => home[slice];
    public float Away(int slice) => away[slice];

    /// <summary>The home side's part of the slice, null when nobody held the ball in it.</summary>
    public float? HomeShare(int slice) => home[slice] + away[slice] > 0f ? home[slice] / (home[slice] + away[slice]) : null;

    public void Clear()
    {
        Array.Clear(home);
        Array.Clear(away);
    }

    public void Add(int slice, bool homeSide, float seconds)
    {
        if (homeSide) home[slice] += seconds;
        else away[slice] += seconds;
    }
}
