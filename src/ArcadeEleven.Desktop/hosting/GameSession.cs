using ArcadeEleven.Ads;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Crash;
using ArcadeEleven.Desktop.Input;
using ArcadeEleven.Desktop.Settings;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData;
using ArcadeEleven.SceneData.Teams;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// What one run plays with, the same for the window and for headless runs: the log file, the stored progress and
/// the player's settings in the data folder, and the scene.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const string LogFileName = "arcade-eleven.log";

    readonly IDisposable logFile;
    readonly RunChoices runChoices;
    readonly DataFolderLock folderLock;
    readonly IDisposable closeOnCrash;
    readonly StopSignals stopSignals = StopSignals.Listen();

    GameSession(DataFolderLock folderLock, IDisposable logFile, PreferenceStore store, Scene scene, GameScene game, GameSettings settings,
        BindingEditor bindings, string settingsPath, WindowPlacement? window, DemoMatch? demo, RunChoices runChoices)
    {
        this.runChoices = runChoices;
        Demo = demo;
        this.folderLock = folderLock;
        this.logFile = logFile;
        Store = store;
        closeOnCrash = CrashHandler.CloseFirst(store);
        Scene = scene;
        Game = game;
        Settings = settings;
        Bindings = bindings;
        SettingsPath = settingsPath;
        SavedWindow = window;
    }

    public PreferenceStore Store { get; }
    public Scene Scene { get; }
    public GameScene Game { get; }
    public GameSettings Settings { get; }
    public BindingEditor Bindings { get; }
    public string SettingsPath { get; }
    /// <summary>Where the window stood when the settings were last saved; null the first time.</summary>
    public WindowPlacement? SavedWindow { get; }
    /// <summary>Set for a demo run, which takes no keyboard or gamepad input.</summary>
    public DemoMatch? Demo { get; }
    /// <summary>A stop signal arrived: the loop ends as when the window is closed.</summary>
    public bool StopRequested => stopSignals.Requested;

    /// <summary>
    /// Opens the run. A bad team file throws its <see cref="TeamDataException"/> before the data folder is touched,
    /// so nothing is written for a start that cannot happen; a folder another copy holds throws
    /// <see cref="DataFolderBusyException"/> before anything in it is opened.
    /// </summary>
    public static GameSession Open(HostOptions options)
    {
        var teams = TeamFile.Load(options.TeamsFile ?? GameFiles.DefaultTeamsFile);
        var folderLock = DataFolderLock.Take(options.DataDir);
        var logFile = DevLog.AddFileSink(Path.Combine(options.LogDir ?? options.DataDir, LogFileName));
        var store = ProgressFile.Open(options.DataDir, options.TeamsFile, teams);
        string settingsPath = Path.Combine(options.DataDir, SettingsFile.FileName);
        var saved = SettingsFile.Load(settingsPath);
        var bindings = new BindingEditor(saved.Bindings, saved.LeftHalf, saved.RightHalf);
        var settings = new GameSettings
        {
            MusicVolume = saved.MusicVolume,
            EffectsVolume = saved.EffectsVolume,
            Fullscreen = options.Fullscreen || (saved.Fullscreen && !options.Windowed),
            VSync = saved.VSync,
            Difficulty = options.Difficulty ?? saved.Difficulty,
            MatchLength = options.Length ?? saved.MatchLength,
            OnScreenControls = saved.OnScreenControls,
            Captions = saved.Captions,
            Camera = saved.Camera,
            CameraZoom = saved.CameraZoom,
            FullTimeSheet = saved.FullTimeSheet,
            Bindings = bindings,
        };
        var runChoices = new RunChoices(
            options.Difficulty is { } level ? (level, saved.Difficulty) : null,
            options.Length is { } length ? (length, saved.MatchLength) : null);
        var scene = new Scene(options.Seed);
        var adSettings = AdSettingsSource.Read(options.DataDir, Environment.GetEnvironmentVariable);
        var game = GameSceneBuilder.Build(scene, teams, store, LinkSettings.None, new LinkOpener(),
            adSettings: adSettings, settings: settings);
        var demo = options.Demo ? DemoMatch.Add(scene, game, options.Pilot) : null;
        scene.Start();
        return new GameSession(folderLock, logFile, store, scene, game, settings, bindings, settingsPath, saved.Window, demo, runChoices);
    }

    /// <summary>
    /// Writes the settings file whole (see <see cref="SettingsFile.Save"/>), keeping the stored difficulty and length
    /// under the ones the command line chose for this run.
    /// </summary>
    public void SaveSettings(WindowPlacement? window) =>
        SettingsFile.Save(SettingsPath, Settings, Bindings.Bindings, window, runChoices,
            (Bindings.For(KeyboardSet.LeftHalf), Bindings.For(KeyboardSet.RightHalf)));

    public void Dispose()
    {
        stopSignals.Dispose();
        closeOnCrash.Dispose();
        Store.Dispose();
        logFile.Dispose();
        folderLock.Dispose();
    }
}
