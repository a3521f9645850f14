using System.Numerics;
using ArcadeEleven.Humans;
using ArcadeEleven.Match;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Shell;

/// <summary>A quick match in the real game, driven by clicks and game time, with what a user would see on screen.</summary>
public sealed class QuickMatchDriver : IDisposable
{
    /// <summary>Game seconds from the play button to the kick-off.</summary>
    public const float IntroLength = 17.5f;
    public const float Tick = GameController.ClockTickSeconds;

    public readonly HeadlessGame headless;

    public QuickMatchDriver(string? teamsFile = null, int seed = 1, IAdService? adService = null, AdSettings? adSettings = null)
    {
        headless = HeadlessGame.Start(teamsFile, seed, adService: adService, adSettings: adSettings);
        // The full-time sheet closes by itself, as shipped; the sheet that waits has tests of its own.
        Game.settings.FullTimeSheet = FullTimeSheet.AsShipped;
        headless.Advance(1.5f);
        headless.Click("Quick Match");
        headless.Advance(0.5f);
    }

    public static string ShippedTeams(string file) => Path.Combine(AppContext.BaseDirectory, "data", "teams", file);

    public GameController Game => headless.Game.Game;
    public MatchController Match => headless.Game.Match;
    public GUIManager Gui => headless.Game.Gui;

    public string Label(int id) => Gui.labelTexts[id].text;
    public bool IsShown(int panel) => Gui.activePanels.Contains(panel);
    public string Score => $"{Label(11)}-{Label(12)}";

    /// <summary>A second player joins the players row with the second pad and stands on the away side.</summary>
    public QuickMatchDriver WithAwayPlayer()
    {
        Game.Players.Move(Game.Players.Join(PlayDevice.Gamepad(1))!, 1);
        return this;
    }

    /// <summary>Presses play and runs the introduction up to the kick-off.</summary>
    public QuickMatchDriver KickOff() => KickOff("Play");

    public QuickMatchDriver KickOff(string playButton)
    {
        ClickWhenShown(playButton);
        AdvanceUntil(() => Match.PlayingMatch, IntroLength + 0.5f);
        return this;
    }

    public void Advance(float gameSeconds) => headless.Advance(gameSeconds);

    /// <summary>
    /// Frame by frame until the condition holds; fails when it has not within as many frames as the game seconds
    /// take at the usual speed, so a paused game cannot hang it.
    /// </summary>
    public void AdvanceUntil(Func<bool> condition, float withinGameSeconds)
    {
        int frames = (int)MathF.Ceiling(withinGameSeconds / (HeadlessGame.TickSeconds * GameController.PlayTimeScale)) + 1;
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < frames, "the game never got there");
            headless.Tick();
        }
    }

    /// <summary>
    /// While the clock runs, one tick is always under way. Runs until it and the ticks after it are on the display,
    /// this many in all: the frame the next tick counts is the frame the last of them is shown.
    /// </summary>
    public void RunClockTicks(int ticks)
    {
        int target = Game.MatchTimer - 10 * ticks;
        AdvanceUntil(() => Game.MatchTimer == target, (ticks + 1) * Tick * 2f);
    }

    public void PlaceBall(Vector3 position) => Match.BallTransform.position = position;

    /// <summary>A button on a screen being shown is clickable once the screen has faded in.</summary>
    public void ClickWhenShown(string caption, float withinGameSeconds = 1f)
    {
        AdvanceUntil(() => headless.Scene.ui.FindButton(caption) is not null, withinGameSeconds);
        headless.Click(caption);
    }

    /// <summary>
    /// Pause, then the pause sheet's leave button, and Leave to its question; the pause button is away while a goal
    /// is celebrated.
    /// </summary>
    public void LeaveMatch()
    {
        ClickWhenShown("Pause", 7f);
        ClickWhenShown("Leave Match");
        ClickWhenShown("Leave");
    }

    public void Dispose() => headless.Dispose();
}
