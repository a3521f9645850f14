using ArcadeEleven.Shell;

namespace ArcadeEleven.Desktop.Cli;

/// <summary>
/// A whole quick match in a headless game, played from the quick-match screen to its return there with the
/// autopilot on the user's side: it clicks the second half when the sheet offers it and the shoot-out corners in
/// turn. Whatever else happens meanwhile (a pause, leaving the match) it follows. Every wait is bounded, so a game
/// that stops answering ends the run with a clear error instead of hanging it.
/// </summary>
public sealed class AutopilotMatch(HeadlessGame game)
{
    const int QuickMatchPanel = 6;
    const int HalfSheetPanel = 14;
    const float MenuWithin = 3f;
    const float IntroWithin = 25f;
    /// <summary>Two halves, a shoot-out and the sheets between, with room to spare.</summary>
    const float MatchWithin = 600f;
    static readonly string[] ShootoutCorners = ["Left", "Centre", "Right"];

    /// <summary>Called after every tick while the match runs; the soak checks the frame and plays its tricks here.</summary>
    public Action? AfterTick { get; init; }

    public int Frames { get; private set; }
    /// <summary>Whether the last match played went to a shoot-out.</summary>
    public bool WentToShootout { get; private set; }

    bool Shown(int panel) => game.Game.Gui.activePanels.Contains(panel);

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
        game.Autopilot.Enabled = true;
        game.Click("Play");
        Until(() => game.Game.Match.PlayingMatch, IntroWithin, "the kick-off");
        int kicks = 0;
        Until(() =>
        {
            if (game.Scene.ui.FindButton("Second Half") is not null) game.Click("Second Half");
            string corner = ShootoutCorners[kicks % ShootoutCorners.Length];
            if (game.Game.Match.PenaltyAuthorization && game.Scene.ui.FindButton(corner) is not null)
            {
                game.Click(corner);
                kicks++;
            }
            return Shown(QuickMatchPanel) && !Shown(HalfSheetPanel);
        }, MatchWithin, "the quick-match screen after full time");
        WentToShootout = kicks > 0;
        game.Autopilot.Enabled = false;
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
