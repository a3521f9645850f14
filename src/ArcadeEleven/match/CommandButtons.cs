namespace ArcadeEleven.Match;

/// <summary>
/// The match commands as one human's hands give them: press, drag each held frame and release shoot; press and
/// release run; press pass. His keys, pads and pilot all go through these.
/// </summary>
public sealed record CommandButtons(Action ShootDown, Action ShootDrag, Action ShootUp, Action RunDown, Action RunUp, Action PassDown)
{
    /// <summary>Straight to the match for this human: the hands of a human with no buttons on screen.</summary>
    public static CommandButtons Of(MatchController match, Human human) => new(
        () => match.ButtonShootDown(human), () => match.ButtonShootDrag(human), () => match.ButtonShootUp(human),
        () => match.ButtonSpeedDribblingClick(human), () => match.ButtonSpeedDribblingRelease(human), () => match.ButtonPassClick(human));
}
