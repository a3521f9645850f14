using System.Diagnostics;
using System.Numerics;
using ArcadeEleven.Desktop.Art;
using ArcadeEleven.Desktop.Audio;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Interface;
using ArcadeEleven.Desktop.Rendering;
using ArcadeEleven.Desktop.Scripting;
using ArcadeEleven.Desktop.Settings;
using ArcadeEleven.Platform;
using ArcadeEleven.Shell;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// The window and its one loop: input -> stick and pointer -> scene tick -> 3D -> UI -> audio.
/// With a script each frame advances the game by one frame length, so a scripted run plays the same at any speed.
/// The player's settings apply as they change (full screen, vertical sync, volumes) and are saved once the
/// pointer lets go; the window's place and size are saved when the run ends.
/// </summary>
public sealed class WindowHost : IScriptTarget, IDisposable
{
    const int DefaultWidth = 1280;
    const int DefaultHeight = 720;
    const int DefaultFrameRate = 60;
    const int CommonMonitorWidth = 3840;
    const int CommonMonitorHeight = 2160;
    static readonly Color sky = new(126, 170, 214, 255);

    readonly Scene scene;
    readonly GameSession session;
    readonly GameSettings settings;
    readonly SceneRenderer sceneRenderer;
    readonly UiRenderer uiRenderer;
    readonly UiFonts fonts;
    readonly TextureLibrary textures;
    readonly AudioOutput audio;
    readonly List<string> screenshots = new();
    int appliedFrameRate;
    readonly PointerRouting pointer = new();
    bool quit;
    bool focused = true;
    bool settingsChanged;
    bool appliedVSync;
    bool appliedFullscreen;
    WindowPlacement? placement;
    bool teamArtPainting;

    readonly FrameControls controls;
    readonly Gamepads pads = new(new RaylibPads());
    readonly BenchRun? bench;
    /// <summary>The autopilot plays a demo; keys and pads are left alone so they cannot fight it for the stick.</summary>
    readonly bool demo;

    WindowHost(GameSession session, TextureLibrary textures, double? benchSeconds)
    {
        if (benchSeconds is { } seconds) bench = new BenchRun(session, seconds);
        this.session = session;
        scene = session.Scene;
        settings = session.Settings;
        placement = session.SavedWindow;
        appliedVSync = settings.VSync;
        appliedFullscreen = settings.Fullscreen;
        settings.Changed += () => settingsChanged = true;
        session.Bindings.Changed += () => settingsChanged = true;
        controls = new FrameControls(scene, session.Game.Interface, settings, session.Bindings);
        demo = session.Demo is not null;
        fonts = UiFonts.Load(ShownTexts(scene));
        this.textures = textures;
        textures.Fonts = fonts;
        sceneRenderer = new SceneRenderer(textures, session.Game);
        uiRenderer = new UiRenderer(fonts, textures);
        audio = AudioOutput.Open();
    }

    public InputLayer Input { get; } = new();

    public static int Run(HostOptions options, Script? script)
    {
        NativeHeap.ReturnFreedMemory();
        using var session = GameSession.Open(options);
        // Painting needs no window: it runs on worker threads while the window and the fonts open.
        var textures = new TextureLibrary();
        TexturePrefetch.Start(session.Scene, textures);
        // No monitor can be asked before the window opens, so the window opens no larger than a common one, then fits.
        var saved = session.SavedWindow?.FittedTo(CommonMonitorWidth, CommonMonitorHeight);
        // A bench measures what the machine can draw, so it never waits for the display either.
        bool vsync = session.Settings.VSync && options.BenchSeconds is null;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(saved?.Width ?? DefaultWidth, saved?.Height ?? DefaultHeight, "Arcade Eleven");
        if (saved is not null) FitToMonitor(saved);
        GrantedWindowSize.Learn();
        GameIcon.SetOnWindow();
        // Esc belongs to the game (pause, back); only the window's close button ends the run.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (session.Settings.Fullscreen) Raylib.ToggleBorderlessWindowed();
        try
        {
            using var host = new WindowHost(session, textures, options.BenchSeconds);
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
        while (!quit && !session.StopRequested && !Raylib.WindowShouldClose())
        {
            long frameStart = Stopwatch.GetTimestamp();
            ApplyFrameRate();
            float dt = player is null ? Raylib.GetFrameTime() : 1f / FrameRate();
            player?.Frame(this);
            ReadInput();
            KeepLensShape();
            scene.Tick(dt);
            Draw();
            PaintTeamArtOnceSettled();
            audio.Update(scene, settings.Level);
            fonts.RefreshIfNeeded();
            ApplySettings();
            frames++;
            bench?.Frame(Stopwatch.GetElapsedTime(frameStart));
            quit |= bench?.Finished == true;
        }
        bench?.Report(Console.Out);
        // Closing between frames: the store has no write open, and the settings go down whole.
        if (settingsChanged || placement != session.SavedWindow) session.SaveSettings(placement);
        double seconds = clock.Elapsed.TotalSeconds;
        DevLog.Write($"Frames: {frames} in {seconds:F2} s ({frames / Math.Max(seconds, 1e-9):F1} per second)");
        return 0;
    }

    /// <summary>The teams' crests and kits are painted once the first screen is up, not while the start waits.</summary>
    void PaintTeamArtOnceSettled()
    {
        if (teamArtPainting || !ScreenRest.Settled(session.Game.Gui)) return;
        teamArtPainting = true;
        TexturePrefetch.Teams(scene, textures);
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
        // On a bench the autopilot holds the stick and the buttons, and the match plays on whatever has the focus.
        if (bench is not null) return;
        ReportFocus();
        pads.Poll();
        Input.BeginFrame(key => Raylib.IsKeyDown(key), pads.Down, pads.Stick, pads.Connected);
        // In a demo the autopilot holds the stick and the buttons.
        if (demo) return;
        controls.Apply(Input);
        RoutePointer();
    }

    /// <summary>
    /// Losing the window (focus or minimised) is the game going to the background, and a running match pauses
    /// under its sheet; coming back resumes the game, and the player resumes the match.
    /// </summary>
    void ReportFocus()
    {
        bool now = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (now == focused) return;
        focused = now;
        if (!now) controls.PauseMatch();
        scene.Pause(!now);
    }

    void RoutePointer()
    {
        var ui = scene.ui;
        ui.SetScreen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        pointer.Frame(ui, Input, new MouseFrame(Raylib.GetMousePosition(),
            Raylib.IsMouseButtonPressed(MouseButton.Left), Raylib.IsMouseButtonReleased(MouseButton.Left)));
    }

    /// <summary>Every text the scene's labels hold now, so the font starts with their characters.</summary>
    static IEnumerable<string> ShownTexts(Scene scene) =>
        scene.FindAll<Label>(includeInactive: true).Select(l => l.text)
            .Concat(scene.FindAll<TextLabel3D>(includeInactive: true).Select(l => l.text));

    /// <summary>
    /// Follows full screen and vertical sync as the settings say, keeps the last window placement, and saves a
    /// change once no drag is under way (a volume slider changes on every frame of its drag).
    /// </summary>
    void ApplySettings()
    {
        // Follow the setting's changes, not the window's state: a platform that refuses full screen is asked once.
        if (settings.Fullscreen != appliedFullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
            appliedFullscreen = settings.Fullscreen;
        }
        if (bench is null && settings.VSync != appliedVSync)
        {
            if (settings.VSync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            appliedVSync = settings.VSync;
        }
        bool windowed = !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && !Raylib.IsWindowMinimized()
            && !Raylib.IsWindowMaximized();
        if (windowed)
        {
            var position = Raylib.GetWindowPosition();
            placement = new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
        if (!settingsChanged || Raylib.IsMouseButtonDown(MouseButton.Left)) return;
        session.SaveSettings(placement);
        settingsChanged = false;
    }

    /// <summary>The saved size cut to the monitor the window opened on, and the saved place when it is on a monitor.</summary>
    static void FitToMonitor(WindowPlacement saved)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int width = Raylib.GetMonitorWidth(monitor), height = Raylib.GetMonitorHeight(monitor);
        // A monitor the window system cannot describe gives 0 by 0; the saved size stands then.
        var fitted = width > 0 && height > 0 ? saved.FittedTo(width, height) : saved;
        if (fitted != saved) Raylib.SetWindowSize(fitted.Width, fitted.Height);
        if (OnSomeMonitor(fitted)) Raylib.SetWindowPosition(fitted.X, fitted.Y);
    }

    /// <summary>A saved place whose title bar would be off every monitor (one unplugged since) is not used.</summary>
    static bool OnSomeMonitor(WindowPlacement p)
    {
        var grip = new Vector2(p.X + Math.Min(p.Width, 80) / 2f, p.Y + 16f);
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            var size = new Vector2(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
            if (grip.X >= origin.X && grip.Y >= origin.Y && grip.X < origin.X + size.X && grip.Y < origin.Y + size.Y) return true;
        }
        return false;
    }

    /// <summary>The camera frames for the window's shape as it is now.</summary>
    void KeepLensShape()
    {
        if (Platform.Camera.MainOf(scene) is { } eye)
            eye.aspect = Raylib.GetScreenWidth() / (float)Math.Max(1, Raylib.GetScreenHeight());
    }

    void Draw()
    {
        Raylib.BeginDrawing();
        MeshDraws.BeginFrame();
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
        // Read back before the buffers swap; raylib's own screenshot call drops the folder of the path.
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!saved) throw new ScreenshotException($"Screenshot: could not write {full}");
        DevLog.Write($"Screenshot: {full}");
    }

    public bool Shows(string text) => scene.ui.CanPress(text);

    public bool Click(string text)
    {
        if (scene.ui.FindButton(text) is null) return false;
        scene.ui.Click(text);
        return true;
    }

    public bool ShowsLabel(string text) => scene.ui.ShowsText(text);

    public string Focused => (scene.ui.Focus.Current as Button)?.Caption ?? scene.ui.Focus.Current?.gameObject.name ?? "";

    public bool ScreensSettled => ScreenRest.Settled(session.Game.Gui);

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
