using System.Collections;
using System.Globalization;
using ArcadeEleven.Platform;
using ArcadeEleven.Tournament;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Shell;

/// <summary>The match clock: ten displayed seconds per tick, still while the ball is out or a goal is pending.</summary>
public sealed partial class GameController
{
    /// <summary>Game seconds between two ticks of the clock at the normal match length.</summary>
    public const float ClockTickSeconds = 0.22f;
    const int ClockStep = 10;
    /// <summary>The last tick that still counts as time left; the next one finds the time up.</summary>
    const int LastTimerValue = -7;
    /// <summary>After the time is up the half ends only once the ball is back this near the centre spot.</summary>
    const float EndOfHalfBallDistance = 25f;

    /// <summary>One tick; each run starts the next, so one clock sequence is pending at any time.</summary>
    public IEnumerator TimerRun()
    {
        if (!matchController.IsBallExit && !matchController.IsGoalScored) MatchTimer -= ClockStep;
        int elapsed = HalfLength - MatchTimer;
        yield return Wait.Seconds(ClockTickFor(settings.MatchLength));

        if (MatchTimer >= LastTimerValue)
        {
            guiManager.UpdateLabelText(10, ClockText(elapsed));
            StartSequence(nameof(TimerRun), TimerRun());
            yield break;
        }
        if (matchController.BallTransform.position.Length() < EndOfHalfBallDistance && !matchController.IsGoalScored)
        {
            if (NeedsShootOut) matchController.StartSequence(nameof(matchController.PenaltyInit), matchController.PenaltyInit());
            else StartSequence(nameof(EndHalf), EndHalf());
            yield break;
        }
        StartSequence(nameof(TimerRun), TimerRun());
    }

    /// <summary>Each length doubles the one before it; each shows the same 45 minutes.</summary>
    public static float ClockTickFor(MatchLength length) => length switch
    {
        MatchLength.Short => ClockTickSeconds / 2f,
        MatchLength.Long => ClockTickSeconds * 2f,
        MatchLength.Longer => ClockTickSeconds * 4f,
        MatchLength.Longest => ClockTickSeconds * 8f,
        _ => ClockTickSeconds,
    };

    /// <summary>Game seconds of running clock from the kick-off to 45:00; the stoppages come on top.</summary>
    public static float HalfRunningSeconds(MatchLength length) => ClockTickFor(length) * (HalfLength / ClockStep);

    /// <summary>A level match after the second half needs a winner in every quick match and in the cup's knockout rounds.</summary>
    bool NeedsShootOut => HomeScore == AwayScore && MatchHalf != 1
        && ((IsCup && TournamentMatchID >= TournamentFormat.FirstKnockoutMatch) || CurrentMatchType == 0);

    /// <summary>"MM:SS" of the displayed seconds.</summary>
    public static string ClockText(int seconds) =>
        (seconds / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
}
