using ArcadeEleven.Pilots;
using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// A whole quick match in a headless game, played from the quick-match screen to its return there with a pilot
/// for each human (one human at home with the autopilot unless told otherwise), seated on the players row as
/// players would seat themselves, and the <see cref="MatchPilot"/> doing the rest. Every
/// wait is bounded, so a game that stops answering ends the run with a clear error instead of hanging it.
/// </summary>
public sealed class AutopilotMatch(HeadlessGame game)
{
    const float MenuWithin = 3f;
    const float IntroWithin = 25f;
    /// <summary>Two halves, a shoot-out and the sheets between, with room to spare.</summary>
    const float MatchWithin = 600f;

    readonly MatchPilot pilot = new(game.Scene, game.Game);

    /// <summary>Called after every tick while the match runs; the soak checks the frame and plays its tricks here.</summary>
    public Action? AfterTick { get; init; }

    /// <summary>Each human's side and pilot, the first first.</summary>
    public IReadOnlyList<HeadlessHuman> Humans { get; init; } = HeadlessHuman.AloneAtHome;

    public int Frames { get; private set; }
    /// <summary>Whether the last match played went to a shoot-out.</summary>
    public bool WentToShootout => pilot.ShootoutKicks > 0;

    /// <summary>Opens the quick-match screen from the main menu.</summary>
    public void OpenQuickMatch()
    {
        Until(() => game.Scene.ui.FindButton("Quick Match") is not null, MenuWithin, "the main menu");
        game.Click("Quick Match");
        Until(() => game.Scene.ui.FindButton("Play") is not null, MenuWithin, "the quick-match screen");
    }

    /// <summary>Picks both sides on the quick-match screen, plays the match and waits for the screen to come back.</summary>
    public void Play(int home, int away)
    {
        // Back from a match the screen is still fading in.
        Until(() => game.Scene.ui.FindButton("Play") is not null, MenuWithin, "the quick-match screen");
        game.Click(TeamPicker(home, "home"));
        game.Click(TeamPicker(away, "away"));
        game.SeatPlayers([.. Humans.Select(h => h.Side)]);
        SwitchPilots(on: true);
        pilot.NewMatch();
        game.Click("Play");
        Until(() => game.Game.Match.PlayingMatch, IntroWithin, "the kick-off");
        Until(() =>
        {
            pilot.Step();
            return pilot.Finished;
        }, MatchWithin, "the quick-match screen after full time");
        SwitchPilots(on: false);
    }

    void SwitchPilots(bool on)
    {
        for (int seat = 0; seat < Humans.Count; seat++) game.PilotsOf[seat][Humans[seat].Pilot].Enabled = on;
    }

    static string TeamPicker(int team, string side) => $"pick {side} {team:00}";

    /// <summary>Ticks until the condition holds, for at most as many ticks as the game seconds take at play speed.</summary>
    void Until(Func<bool> condition, float withinGameSeconds, string what)
    {
        int limit = (int)MathF.Ceiling(withinGameSeconds / (HeadlessGame.TickSeconds * GameController.PlayTimeScale)) + 1;
        for (int tick = 0; !condition(); tick++)
        {
            if (tick >= limit) throw new TimeoutException($"the match never reached {what} within {withinGameSeconds} s of game time");
            game.Tick();
            Frames++;
            AfterTick?.Invoke();
        }
    }
}
