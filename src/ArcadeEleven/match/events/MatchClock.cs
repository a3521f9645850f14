using ArcadeEleven.Shell;

namespace ArcadeEleven.Match.Events;

/// <summary>The match clock as the events and the sheets read it, from the half and the clock's time left.</summary>
public static class MatchClock
{
    /// <summary>Displayed minutes in each half's slices of the run of play.</summary>
    public const int SliceMinutes = 5;
    public const int SlicesPerHalf = GameController.HalfLength / 60 / SliceMinutes;
    public const int Slices = 2 * SlicesPerHalf;

    /// <summary>Displayed seconds since the first kick-off; the second half goes on from the first, time added stands at the half's end.</summary>
    public static int Seconds(int half, int timer) =>
        (Math.Max(half, 1) - 1) * GameController.HalfLength + Math.Clamp(GameController.HalfLength - timer, 0, GameController.HalfLength);

    /// <summary>The minute as the sheets give it: the first minute is 1, the second half starts at 46, time added counts in the last.</summary>
    public static int SheetMinute(int half, int timer)
    {
        int minute = Math.Clamp((GameController.HalfLength - timer) / 60 + 1, 1, 45);
        return half == 2 ? 45 + minute : minute;
    }

    /// <summary>The slice of the run of play a moment falls in: nine of five minutes in each half, time added in the last.</summary>
    public static int Slice(int half, int timer)
    {
        int inHalf = Math.Clamp((GameController.HalfLength - timer) / 60 / SliceMinutes, 0, SlicesPerHalf - 1);
        return half == 2 ? SlicesPerHalf + inHalf : inHalf;
    }
}
