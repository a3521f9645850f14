using System.Diagnostics;
using System.Numerics;
using ArcadeEleven.Desktop.Audio;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Interface;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Desktop.Scripting;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// The window and its one loop: input -> stick and pointer -> scene tick -> 3D -> UI -> audio.
/// With a script each frame advances the game by one frame length, so a scripted run plays the same at any speed.
/// </summary>
public sealed class WindowHost : IScriptTarget, IDisposable
{
    const int DefaultWidth = 1280;
    const int DefaultHeight = 720;
    const int DefaultFrameRate = 60;
    static readonly Color sky = new(126, 170, 214, 255);

    readonly Scene scene;
    readonly SceneRenderer sceneRenderer;
    readonly UiRenderer uiRenderer;
    readonly UiFonts fonts;
    readonly TextureLibrary textures;
    readonly AudioOutput audio;
    readonly List<string> screenshots = new();
    int appliedFrameRate;
    Vector2 lastMouse = new(float.NaN);
    bool quit;
    bool focused = true;

    readonly FrameControls controls;
    readonly BenchRun? bench;

    WindowHost(GameSession session, double? benchSeconds)
    {
        if (benchSeconds is { } seconds) bench = new BenchRun(session, seconds);
        scene = session.Scene;
        controls = new FrameControls(scene, session.Game.Interface);
        fonts = UiFonts.Load(ShownTexts(scene));
        textures = new TextureLibrary(fonts);
        Prefetch(scene, textures);
        sceneRenderer = new SceneRenderer(textures);
        uiRenderer = new UiRenderer(fonts, textures);
        audio = AudioOutput.Open();
    }

    public InputLayer Input { get; } = new();

    public static int Run(HostOptions options, Script? script)
    {
        using var session = GameSession.Open(options);
        var scene = session.Scene;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Arcade Eleven");
        // Esc belongs to the game (pause, back); only the window's close button ends the run.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen) Raylib.ToggleBorderlessWindowed();
        try
        {
            using var host = new WindowHost(session, options.BenchSeconds);
            return host.Loop(script);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    int Loop(Script? script)
    {
        var player = script is null ? null : new ScriptPlayer(script, 1f / FrameRate());
        var clock = Stopwatch.StartNew();
        long frames = 0;
        while (!quit && !Raylib.WindowShouldClose())
        {
            long frameStart = Stopwatch.GetTimestamp();
            ApplyFrameRate();
            float dt = player is null ? Raylib.GetFrameTime() : 1f / FrameRate();
            player?.Frame(this);
            ReadInput();
            scene.Tick(dt);
            Draw();
            audio.Update(scene);
            fonts.RefreshIfNeeded();
            frames++;
            bench?.Frame(Stopwatch.GetElapsedTime(frameStart));
            quit |= bench?.Finished == true;
        }
        bench?.Report(Console.Out);
        double seconds = clock.Elapsed.TotalSeconds;
        DevLog.Write($"Frames: {frames} in {seconds:F2} s ({frames / Math.Max(seconds, 1e-9):F1} per second)");
        return 0;
    }

    int FrameRate() => scene.time.targetFrameRate > 0 ? scene.time.targetFrameRate : DefaultFrameRate;

    void ApplyFrameRate()
    {
        int rate = FrameRate();
        if (rate == appliedFrameRate) return;
        // A bench measures what the machine can draw, so it runs uncapped.
        Raylib.SetTargetFPS(bench is null ? rate : 0);
        appliedFrameRate = rate;
    }

    void ReadInput()
    {
        ReportFocus();
        Input.BeginFrame(key => Raylib.IsKeyDown(key));
        if (Input.WasPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
        // On a bench the autopilot holds the stick and the buttons.
        if (bench is not null) return;
        controls.Apply(Input, Gamepad());
        RoutePointer();
    }

    /// <summary>Losing the window (focus or minimised) is the game going to the background; coming back resumes it.</summary>
    void ReportFocus()
    {
        bool now = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (now == focused) return;
        focused = now;
        scene.Pause(!now);
    }

    void RoutePointer()
    {
        var ui = scene.ui;
        ui.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        if (mouse != lastMouse)
        {
            ui.PointerMove(mouse.X, mouse.Y);
            lastMouse = mouse;
        }
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) ui.PointerDown(mouse.X, mouse.Y);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) ui.PointerUp(mouse.X, mouse.Y);
    }

    /// <summary>Every text the scene's labels hold now, so the font starts with their characters.</summary>
    static IEnumerable<string> ShownTexts(Scene scene) =>
        scene.FindAll<Label>(includeInactive: true).Select(l => l.text)
            .Concat(scene.FindAll<TextLabel3D>(includeInactive: true).Select(l => l.text));

    /// <summary>Every team's crest and kits, painted in the background while the menus start.</summary>
    static void Prefetch(Scene scene, TextureLibrary textures)
    {
        foreach (var team in scene.FindAll<TeamDataObject>(includeInactive: true))
        {
            if (team.TeamLogo is { } logo) textures.Prefetch(logo, TextureUse.Picture);
            foreach (var kit in (ReadOnlySpan<TextureHandle?>)[team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite])
            {
                if (kit is null) continue;
                textures.Prefetch(kit, TextureUse.Surface);
                textures.Prefetch(kit, TextureUse.Picture);
            }
        }
    }

    /// <summary>A shoots, B runs (and is the way back), X passes, select goes back, start pauses; the d-pad picks a shoot-out corner.</summary>
    static GamepadState Gamepad()
    {
        if (!Raylib.IsGamepadAvailable(0)) return default;
        // Gamepads report down as positive; the game's vertical axis is up.
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        return new GamepadState(
            Stick: stick.Length() < 0.15f ? Vector2.Zero : stick,
            Shoot: Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceDown),
            Run: Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceRight),
            Pass: Raylib.IsGamepadButtonDown(0, GamepadButton.RightFaceLeft),
            BackPressed: Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceRight) || Raylib.IsGamepadButtonPressed(0, GamepadButton.MiddleLeft),
            StartPressed: Raylib.IsGamepadButtonPressed(0, GamepadButton.MiddleRight),
            ShootPressed: Raylib.IsGamepadButtonPressed(0, GamepadButton.RightFaceDown),
            LeftPressed: Raylib.IsGamepadButtonPressed(0, GamepadButton.LeftFaceLeft),
            DownPressed: Raylib.IsGamepadButtonPressed(0, GamepadButton.LeftFaceDown),
            RightPressed: Raylib.IsGamepadButtonPressed(0, GamepadButton.LeftFaceRight));
    }

    void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(sky);
        sceneRenderer.Draw(scene);
        uiRenderer.Draw(scene);
        TakeScreenshots();
        Raylib.EndDrawing();
    }

    void TakeScreenshots()
    {
        if (screenshots.Count == 0) return;
        // 2D shapes and text wait in raylib's batch until the frame ends; read back only what is on screen.
        Rlgl.DrawRenderBatchActive();
        foreach (var file in screenshots) Save(file);
        screenshots.Clear();
    }

    static void Save(string file)
    {
        string full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // Read back before the buffers swap; raylib's own screenshot call drops the folder of the path.
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!saved) throw new ScreenshotException($"Screenshot: could not write {full}");
        DevLog.Write($"Screenshot: {full}");
    }

    public bool Click(string text)
    {
        if (scene.ui.FindButton(text) is null) return false;
        scene.ui.Click(text);
        return true;
    }

    public void Screenshot(string file) => screenshots.Add(file);

    public void Quit() => quit = true;

    public void Dispose()
    {
        audio.Dispose();
        sceneRenderer.Dispose();
        textures.Dispose();
        fonts.Dispose();
    }
}
