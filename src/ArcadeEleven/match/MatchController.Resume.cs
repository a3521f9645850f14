namespace ArcadeEleven.Match;

/// <summary>
/// Who may lift a pause when several humans play: the one who pressed pause at once, anyone after a few seconds of
/// real time (the match clock stands still meanwhile), so nobody is kept waiting by a player who walked off. A pause
/// nobody pressed (a pad pulled out, the window left) and a human alone resume as they always have.
/// </summary>
public sealed partial class MatchController
{
    public const float AnyoneResumesAfterSeconds = 3f;

    /// <summary>The number of the player whose pause this is (P1..P4), while one is; none when anyone may resume.</summary>
    public int? PausedBy { get; private set; }

    double pausedAt;

    /// <summary>Pauses for the player with this number, and with two humans or more keeps the resume his for a while.</summary>
    public void PauseBy(int number, string note)
    {
        PauseWith(note);
        if (Humans.Count < 2) return;
        PausedBy = number;
        pausedAt = scene.time.unscaledTime;
    }

    /// <summary>Real seconds until anyone may resume; 0 once anyone may.</summary>
    public float SecondsUntilAnyoneResumes =>
        PausedBy is null ? 0f : MathF.Max(0f, AnyoneResumesAfterSeconds - (float)(scene.time.unscaledTime - pausedAt));

    public bool MayResume(int number) => PausedBy is not { } by || by == number || SecondsUntilAnyoneResumes <= 0f;

    /// <summary>Lifts the pause when the player with this number may; otherwise it stays.</summary>
    public void ResumeFor(int number)
    {
        if (MayResume(number)) ButtonUnpauseClick();
    }
}
