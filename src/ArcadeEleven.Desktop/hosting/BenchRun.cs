using System.Diagnostics;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// `--bench SECONDS`: the window plays autopilot quick matches (one after another) with no frame-rate cap for that
/// many seconds of wall time, then prints the frame times, the frame rate, the resident memory and how long the
/// start took to reach the main menu.
/// </summary>
public sealed class BenchRun
{
    readonly Scene scene;
    readonly SceneData.GameScene game;
    readonly MatchPilot pilot;
    readonly Autopilot autopilot;
    readonly double seconds;
    readonly List<double> frameMilliseconds = new();
    readonly List<int> drawCalls = new();
    readonly List<long> triangles = new();
    readonly Stopwatch clock = new();
    double? startUpSeconds;
    int matches;
    /// <summary>Enough wall time to get past the menus and the introduction into play.</summary>
    const int MinimumUsefulSeconds = 30;

    public BenchRun(GameSession session, double seconds)
    {
        scene = session.Scene;
        game = session.Game;
        this.seconds = seconds;
        pilot = new MatchPilot(scene, game);
        var controls = game.Interface.Controls;
        autopilot = scene.CreateObject("BenchAids").AddComponent(new Autopilot(game.Match, controls.Shoot));
    }

    public bool Finished => clock.IsRunning && clock.Elapsed.TotalSeconds >= seconds;

    /// <summary>After each frame, with how long it took from its input to its end.</summary>
    public void Frame(TimeSpan took)
    {
        if (startUpSeconds is null)
        {
            if (scene.ui.FindButton("Quick Match") is null) return;
            startUpSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            clock.Start();
        }
        if (game.Match.PlayingMatch)
        {
            frameMilliseconds.Add(took.TotalMilliseconds);
            drawCalls.Add(MeshDraws.Calls);
            triangles.Add(MeshDraws.Triangles);
        }
        pilot.Step();
        if (pilot.Finished || !autopilot.Enabled) NextMatch();
    }

    void NextMatch()
    {
        if (scene.ui.FindButton("Quick Match") is not null) scene.ui.Click("Quick Match");
        if (scene.ui.FindButton("Play") is null) return;
        autopilot.Enabled = true;
        pilot.NewMatch();
        scene.ui.Click("pick away " + (++matches % 10).ToString("00", System.Globalization.CultureInfo.InvariantCulture));
        scene.ui.Click("Play");
    }

    static T Median<T>(List<T> values) => values.Count == 0 ? default! : values.Order().ElementAt(values.Count / 2);

    public void Report(TextWriter output)
    {
        using var process = Process.GetCurrentProcess();
        WriteFrameTimes(output, frameMilliseconds, clock.Elapsed.TotalSeconds, matches);
        if (triangles.Count > 0)
            output.WriteLine($"bench: per frame, median {Median(drawCalls)} mesh draws and {Median(triangles)} triangles (most {triangles.Max()})");
        output.WriteLine($"bench: resident memory {process.WorkingSet64 / 1048576.0:F0} MB (peak {process.PeakWorkingSet64 / 1048576.0:F0} MB)");
        output.WriteLine($"bench: start-up to the main menu {startUpSeconds ?? double.NaN:F2} s");
    }

    /// <summary>
    /// The frame figures of the match frames; a run too short to reach kick-off says so rather than print zeros that
    /// read like a measurement.
    /// </summary>
    public static void WriteFrameTimes(TextWriter output, IReadOnlyCollection<double> frameMilliseconds, double seconds, int matches)
    {
        if (frameMilliseconds.Count == 0)
        {
            output.WriteLine($"bench: no match frame was measured: the match had not kicked off after {seconds:F1} s "
                + $"(the introduction comes first); give --bench {MinimumUsefulSeconds} seconds or more");
            return;
        }
        var sorted = frameMilliseconds.Order().ToArray();
        double median = sorted[sorted.Length / 2];
        double p99 = sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))];
        double fps = 1000.0 * sorted.Length / sorted.Sum();
        output.WriteLine($"bench: {sorted.Length} match frames in {seconds:F1} s of {Math.Max(1, matches)} match(es)");
        output.WriteLine($"bench: frame time median {median:F2} ms, 99th percentile {p99:F2} ms, worst {sorted[^1]:F2} ms, {fps:F1} frames per second");
    }
}
