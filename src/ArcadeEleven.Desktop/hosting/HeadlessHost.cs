/*
 * Plays a game session with no display by ticking the scene in a loop, then prints a summary to
 * the console. Run opens the session and disposes it once the loop has returned; the host only
 * borrows it. Each pass hands the host to the script player, whose commands come back through the
 * IScriptTarget methods to act on the scene's UI or set the quit flag.
 */
using System.Diagnostics;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Scripting;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using Camera = ArcadeEleven.Platform.Camera;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>Runs the scene without a window on fixed 1/60 s ticks and reports what happened.</summary>
public sealed class HeadlessHost : IScriptTarget
{
    public const float TickSeconds = 1f / 60f;
    const int DefaultFrames = 600;

    readonly Scene scene;
    readonly GameSession session;
    readonly GUIManager gui;
    readonly DemoMatch? demo;
    bool quit;

    readonly FrameControls controls;
    /// <summary>No mouse here; a script's pointer alone.</summary>
    readonly PointerRouting pointer = new();

    HeadlessHost(GameSession session)
    {
        this.session = session;
        scene = session.Scene;
        gui = session.Game.Gui;
        demo = session.Demo;
        // Headless runs play with the player's bindings but never write the settings.
        controls = new FrameControls(scene, session.Game.Interface, session.Settings, session.Bindings);
        scene.ui.SetScreen(1280f, 720f);
    }

    public InputLayer Input { get; } = new();

    public static int Run(HostOptions options, Script? script)
    {
        using var session = GameSession.Open(options);
        var host = new HeadlessHost(session);
        // A script or a demo brings its own end, so only a plain run gets the default cap: 600
        // ticks, or 10 s of game time.
        bool runsOn = script is not null || options.Demo;
        return host.Loop(script, options.Frames ?? (runsOn ? int.MaxValue : DefaultFrames));
    }

    int Loop(Script? script, int frameLimit)
    {
        var player = script is null ? null : new ScriptPlayer(script, TickSeconds);
        var clock = Stopwatch.StartNew();
        double tickSeconds = 0;
        int frames = 0;
        // With no demo MatchesPlayed reads as null and the loop goes on; a demo stops it after its
        // first match. Quit is seen only here, so the frame that asked for it still ticks.
        while (frames < frameLimit && !quit && !session.StopRequested && player?.Finished != true && demo?.MatchesPlayed is null or 0)
        {
            player?.Frame(this);
            // Every key reads as up, since there is no keyboard to poll.
            Input.BeginFrame(_ => false);
            if (demo is null) controls.Apply(Input);
            pointer.Frame(scene.ui, Input, mouse: null);
            // Only the tick is timed, which keeps script and input work out of the per-tick mean.
            long before = Stopwatch.GetTimestamp();
            scene.Tick(TickSeconds);
            tickSeconds += Stopwatch.GetElapsedTime(before).TotalSeconds;
            frames++;
        }
        Report(frames, clock.Elapsed.TotalSeconds, tickSeconds);
        return 0;
    }

    void Report(int frames, double wallSeconds, double tickSeconds)
    {
        var eye = Camera.MainOf(scene);
        Console.WriteLine($"headless: {frames} frames, {scene.time.time:F2} s of game time, {scene.Behaviours.Count} behaviours, "
            + $"camera {(eye is null ? "none" : $"'{eye.name}'")}");
        // A limit of 0 runs no frames; dividing by at least 1 then prints 0 instead of NaN.
        Console.WriteLine($"headless: {wallSeconds * 1000:F1} ms in all, {tickSeconds * 1000 / Math.Max(1, frames):F4} ms per tick");
        // Nodes without a Label give null, which OfType drops.
        var labels = scene.ui.VisibleNodes().Select(n => n.gameObject.GetComponent<Label>()?.text).OfType<string>();
        Console.WriteLine($"headless: labels shown: {string.Join(" | ", labels)}");
        if (demo is not null) Console.WriteLine($"headless: demo match: {demo.Stats}");
    }

    public bool Shows(string text) => scene.ui.CanPress(text);

    public bool Click(string text)
    {
        if (scene.ui.FindButton(text) is null) return false;
        scene.ui.Click(text);
        return true;
    }

    public bool ShowsLabel(string text) => scene.ui.ShowsText(text);

    /// <summary>
    /// Falls back from the button's caption to the object's name, then to empty text when nothing
    /// has the focus.
    /// </summary>
    public string Focused => (scene.ui.Focus.Current as Button)?.Caption ?? scene.ui.Focus.Current?.gameObject.name ?? "";

    public bool ScreensSettled => ScreenRest.Settled(gui);

    public void Screenshot(string file) =>
        DevLog.Write($"headless: no window to take {file} from; skipped");

    public void Quit() => quit = true;
}
