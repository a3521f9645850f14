using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

// The floors the game's figures are read against, measured the same way as the game's own bench:
//   start                     a process that starts and ends (the floor of a headless run)
//   clear SECONDS             a 1280x720 window that only clears and presents, uncapped
//   triangles N SECONDS       the same window drawing N lit triangles in one mesh every frame
string mode = args.Length > 0 ? args[0] : "";
if (mode == "start")
{
    Console.WriteLine($"floor: started and ending after {StartedSeconds():F3} s");
    return 0;
}
if (mode is not ("clear" or "triangles"))
{
    Console.Error.WriteLine("usage: start | clear SECONDS | triangles N SECONDS");
    return 2;
}
int triangles = mode == "triangles" ? int.Parse(args[1]) : 0;
double seconds = double.Parse(args[^1], System.Globalization.CultureInfo.InvariantCulture);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(1280, 720, "floor");
Mesh? mesh = null;
var material = Raylib.LoadMaterialDefault();
if (triangles > 0)
{
    // A plane of resolution r x r holds 2 r^2 triangles.
    int resolution = Math.Max(1, (int)MathF.Round(MathF.Sqrt(triangles / 2f)));
    mesh = Raylib.GenMeshPlane(100f, 60f, resolution, resolution);
}
var camera = new Camera3D(new Vector3(0f, 40f, 45f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);
var frames = new List<double>();
double? startUp = null;
var clock = new Stopwatch();
while (!Raylib.WindowShouldClose() && (!clock.IsRunning || clock.Elapsed.TotalSeconds < seconds))
{
    long start = Stopwatch.GetTimestamp();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    if (mesh is { } m)
    {
        Raylib.BeginMode3D(camera);
        Raylib.DrawMesh(m, material, Matrix4x4.Identity);
        Raylib.EndMode3D();
    }
    Raylib.EndDrawing();
    if (startUp is null)
    {
        startUp = StartedSeconds();
        clock.Start();
    }
    else frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
}
Raylib.CloseWindow();

var sorted = frames.Order().ToArray();
double At(double share) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
using var process = Process.GetCurrentProcess();
Console.WriteLine($"floor: {mode} {(triangles > 0 ? $"{mesh!.Value.TriangleCount} triangles " : "")}start-up to the first frame {startUp:F3} s");
Console.WriteLine($"floor: frame time median {At(0.5):F2} ms, 99th percentile {At(0.99):F2} ms, worst {(sorted.Length == 0 ? 0 : sorted[^1]):F2} ms over {sorted.Length} frames");
Console.WriteLine($"floor: resident memory {process.WorkingSet64 / 1048576.0:F0} MB (peak {process.PeakWorkingSet64 / 1048576.0:F0} MB)");
return 0;

static double StartedSeconds()
{
    using var process = Process.GetCurrentProcess();
    return (DateTime.Now - process.StartTime).TotalSeconds;
}
