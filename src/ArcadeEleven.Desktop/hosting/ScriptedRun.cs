using ArcadeEleven.Desktop.Scripting;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// The script a run plays: the user's script, then the --screenshot shot if one was asked for. Without a script the
/// shot waits for the first screen to finish fading in, so it shows the main menu rather than the cover.
/// </summary>
public static class ScriptedRun
{
    // Frames rendered before a --screenshot shot, so the view has settled.
    const float ScreenshotDelaySeconds = 0.5f;

    public static Script? Compose(string? scriptFile, string? screenshotFile)
    {
        Script? script = scriptFile is null ? null : ScriptParser.ParseFile(scriptFile);
        // A shot into a folder that is not there fails now, before the run, and makes no folders.
        foreach (var line in script?.Lines ?? [])
            if (line.Command is ScriptCommand.Screenshot shot && Cli.PathOptions.MissingFolder(shot.File) is { } folder)
                throw new ScriptException(script!.Source, line.Number, $"screenshot: the folder {folder} does not exist");
        if (screenshotFile is null) return script;
        var lines = new List<ScriptLine>(script?.Lines ?? []);
        if (script is null) lines.Add(new ScriptLine(0, new ScriptCommand.WaitForScreens()));
        lines.Add(new ScriptLine(0, new ScriptCommand.Wait(ScreenshotDelaySeconds)));
        lines.Add(new ScriptLine(0, new ScriptCommand.Screenshot(screenshotFile)));
        lines.Add(new ScriptLine(0, new ScriptCommand.Quit()));
        return new Script(script?.Source ?? "--screenshot", lines);
    }
}
