using ArcadeEleven.Shell;

namespace ArcadeEleven.Benchmarks;

/// <summary>A headless quick match brought to its kick-off with the autopilot on the user's side.</summary>
static class MatchInPlay
{
    public static HeadlessGame Start()
    {
        var game = HeadlessGame.Start(seed: 3);
        game.Advance(1.5f);
        game.Click("Quick Match");
        game.Advance(0.5f);
        game.Click("pick away 05");
        game.Autopilot.Enabled = true;
        game.Click("Play");
        for (int tick = 0; tick < 3000 && !game.Game.Match.PlayingMatch; tick++) game.Tick();
        if (!game.Game.Match.PlayingMatch) throw new InvalidOperationException("the match never kicked off");
        // Into open play, away from the kick-off.
        game.Advance(20f);
        return game;
    }

    /// <summary>Holds the clock in mid-half, so the match plays on however many frames are measured.</summary>
    public static void KeepHalfRunning(GameController controller) => controller.MatchTimer = GameController.HalfLength / 2;
}
