using ArcadeEleven.Ads;
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Platform;
using ArcadeEleven.Presentation;
using ArcadeEleven.SceneData;
using ArcadeEleven.SceneData.Teams;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// What one run plays with, the same for the window and for headless runs: the log file and the stored progress
/// in the data folder, and the scene.
/// </summary>
public sealed class GameSession : IDisposable
{
    public const string LogFileName = "arcade-eleven.log";
    public const string StoreFileName = "progress.db";

    readonly IDisposable logFile;

    GameSession(IDisposable logFile, PreferenceStore store, Scene scene, GameScene game, DemoMatch? demo)
    {
        Demo = demo;
        this.logFile = logFile;
        Store = store;
        Scene = scene;
        Game = game;
    }

    public PreferenceStore Store { get; }
    public Scene Scene { get; }
    public GameScene Game { get; }
    /// <summary>Set for a demo run, which takes no keyboard or gamepad input.</summary>
    public DemoMatch? Demo { get; }

    /// <summary>
    /// Opens the run. A bad team file throws its <see cref="TeamDataException"/> before the data folder is touched,
    /// so nothing is written for a start that cannot happen.
    /// </summary>
    public static GameSession Open(HostOptions options)
    {
        var teams = TeamFile.Load(options.TeamsFile ?? GameFiles.DefaultTeamsFile);
        var logFile = DevLog.AddFileSink(Path.Combine(options.DataDir, LogFileName));
        var store = PreferenceStore.OpenFile(Path.Combine(options.DataDir, StoreFileName));
        var scene = new Scene(options.Seed);
        var adSettings = AdSettingsSource.Read(options.DataDir, Environment.GetEnvironmentVariable);
        var game = GameSceneBuilder.Build(scene, teams, store, LinkSettings.Default, new LinkOpener(), adSettings: adSettings);
        var demo = options.Demo ? DemoMatch.Add(scene, game) : null;
        scene.Start();
        return new GameSession(logFile, store, scene, game, demo);
    }

    public void Dispose()
    {
        Store.Dispose();
        logFile.Dispose();
    }
}
