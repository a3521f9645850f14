namespace ArcadeEleven.Match;

/// <summary>
/// What a human's three commands do now, as the buttons name them: shoot, run and pass while his side has the ball,
/// tackle, press and change player once the other side touched it last.
/// </summary>
public static class CommandCaptions
{
    static readonly string[] Attacking = ["SHOOT", "RUN", "PASS"];
    static readonly string[] Defending = ["TACKLE", "PRESS", "CHANGE"];

    /// <summary>The shoot, run and pass buttons' captions for this human, in that order.</summary>
    public static IReadOnlyList<string> For(MatchController match, Human human) =>
        match.LastPlayerTouch is { } last && last.Side != human.Side ? Defending : Attacking;
}
