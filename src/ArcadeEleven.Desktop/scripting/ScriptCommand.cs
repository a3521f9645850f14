using Raylib_cs;

namespace ArcadeEleven.Desktop.Scripting;

/// <summary>One action of a script, as a user would make it.</summary>
public abstract record ScriptCommand
{
    public sealed record Wait(float Seconds) : ScriptCommand;
    public sealed record Click(string Text) : ScriptCommand;
    /// <summary>Waits until a button showing the text can be clicked, for at most the seconds given.</summary>
    public sealed record WaitFor(float Seconds, string Text) : ScriptCommand;
    public sealed record Press(KeyboardKey Key) : ScriptCommand;
    public sealed record Release(KeyboardKey Key) : ScriptCommand;
    public sealed record Hold(KeyboardKey Key, float Seconds) : ScriptCommand;
    public sealed record Stick(float Horizontal, float Vertical) : ScriptCommand;
    /// <summary>A key down for one frame.</summary>
    public sealed record Tap(KeyboardKey Key) : ScriptCommand;
    /// <summary>A gamepad button down for one frame.</summary>
    public sealed record Button(GamepadButton Pad, int Slot = 0) : ScriptCommand;
    public sealed record PadStick(float Horizontal, float Vertical, int Slot = 0) : ScriptCommand;
    /// <summary>"pad 2 unplug" / "pad 2 plug": the pad counts as pulled out, or back.</summary>
    public sealed record PadPlug(int Slot, bool Plugged) : ScriptCommand;
    /// <summary>Stops the run unless a label on screen shows the text.</summary>
    public sealed record Expect(string Text) : ScriptCommand;
    /// <summary>Stops the run unless the control with the keyboard and gamepad focus shows the text.</summary>
    public sealed record ExpectFocus(string Text) : ScriptCommand;
    /// <summary>Holds the pointer down at a canvas point, pressing it there when it was up.</summary>
    public sealed record Drag(float X, float Y) : ScriptCommand;
    /// <summary>Lets the held pointer go where it is.</summary>
    public sealed record Drop : ScriptCommand;
    public sealed record Screenshot(string File) : ScriptCommand;
    /// <summary>Waits until the screens have finished fading in or out; not a verb of script files.</summary>
    public sealed record WaitForScreens : ScriptCommand;
    public sealed record Quit : ScriptCommand;
    /// <summary>An unexpected error, on the loop or on a thread of its own: how a crash report is tried out.</summary>
    public sealed record Fault(bool OnThread) : ScriptCommand;
}

/// <summary>A command and where it was written.</summary>
public sealed record ScriptLine(int Number, ScriptCommand Command);

/// <summary>A parsed script: its commands in order and the file they came from.</summary>
public sealed record Script(string Source, IReadOnlyList<ScriptLine> Lines);

/// <summary>A script that cannot be read or run further: the file, the line and what went wrong.</summary>
public sealed class ScriptException(string source, int line, string problem)
    : Exception($"{source}:{line}: {problem}")
{
    public string ScriptFile { get; } = source;
    public int LineNumber { get; } = line;
}

/// <summary>The error a script's <c>fault</c> line raises.</summary>
public sealed class ScriptedFault(string where) : Exception($"scripted fault {where}");
