using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.SceneData.Demo;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>Builds the scene a run plays, the same way for the window and for headless runs.</summary>
public static class GameSession
{
    public static Scene Create(HostOptions options)
    {
        Directory.CreateDirectory(options.DataDir);
        var scene = new Scene(options.Seed);
        DemoScene.Build(scene);
        scene.Start();
        return scene;
    }
}
