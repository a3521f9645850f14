using ArcadeEleven.Desktop.Input;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Scripting;

/// <summary>What a script acts on: the host's input layer and its buttons, screenshots and exit.</summary>
public interface IScriptTarget
{
    InputLayer Input { get; }

    /// <summary>Clicks the first visible, interactable button whose label shows the text; false when there is none.</summary>
    bool Click(string text);

    /// <summary>True when a visible, interactable button shows the text and a press on it would reach it now.</summary>
    bool Shows(string text);

    /// <summary>True when a label on screen shows the text (any case).</summary>
    bool ShowsLabel(string text);

    /// <summary>The caption of the control with the keyboard and gamepad focus; "" when none has it.</summary>
    string Focused { get; }

    /// <summary>True when every shown screen has faded in and the screen cover is gone.</summary>
    bool ScreensSettled { get; }

    /// <summary>Saves this frame, once drawn, as a PNG.</summary>
    void Screenshot(string file);

    /// <summary>Ends the run after this frame.</summary>
    void Quit();
}

/// <summary>
/// Plays a script one loop frame at a time, before the frame reads its input. Waits count frames of the loop
/// (seconds / frame length), so a script runs as fast as the frames come; holding a key waits too.
/// </summary>
public sealed class ScriptPlayer(Script script, float frameSeconds)
{
    /// <summary>Longest wait for the screens to settle before the script gives up.</summary>
    const float SettleLimitSeconds = 10f;

    int next;
    int framesToWait;
    int settlingFrames;
    Action<InputLayer>? letGo;
    bool tapped;
    int awaitedFrames;

    public bool Finished => next >= script.Lines.Count && framesToWait == 0;

    public void Frame(IScriptTarget target)
    {
        if (framesToWait > 0 && --framesToWait > 0) return;
        letGo?.Invoke(target.Input);
        letGo = null;
        // A tap is let go for a whole frame, so the same key or button tapped again is seen as a new press.
        if (tapped)
        {
            tapped = false;
            return;
        }

        while (next < script.Lines.Count)
        {
            var line = script.Lines[next++];
            switch (line.Command)
            {
                case ScriptCommand.Wait wait:
                    framesToWait = FramesFor(wait.Seconds);
                    if (framesToWait > 0) return;
                    break;
                case ScriptCommand.WaitFor waitFor:
                    if (target.Shows(waitFor.Text))
                    {
                        awaitedFrames = 0;
                        break;
                    }
                    if (++awaitedFrames > FramesFor(waitFor.Seconds))
                        throw new ScriptException(script.Source, line.Number, $"no button showed \"{waitFor.Text}\" within {waitFor.Seconds} s");
                    next--;
                    return;
                case ScriptCommand.Click click:
                    if (!target.Click(click.Text))
                        throw new ScriptException(script.Source, line.Number, $"no visible, interactable button shows \"{click.Text}\"");
                    break;
                case ScriptCommand.Press press:
                    target.Input.Press(press.Key);
                    break;
                case ScriptCommand.Release release:
                    target.Input.Release(release.Key);
                    break;
                case ScriptCommand.Hold hold:
                    target.Input.Press(hold.Key);
                    letGo = input => input.Release(hold.Key);
                    // Even a zero-length hold is seen by one frame.
                    framesToWait = Math.Max(1, FramesFor(hold.Seconds));
                    return;
                case ScriptCommand.Tap tap:
                    target.Input.Press(tap.Key);
                    letGo = input => input.Release(tap.Key);
                    (framesToWait, tapped) = (1, true);
                    return;
                case ScriptCommand.Button button:
                    target.Input.Press(button.Slot, button.Pad);
                    letGo = input => input.Release(button.Slot, button.Pad);
                    (framesToWait, tapped) = (1, true);
                    return;
                case ScriptCommand.PadPlug plug:
                    target.Input.SetScriptedPlugged(plug.Slot, plug.Plugged);
                    break;
                case ScriptCommand.PadStick stick:
                    target.Input.SetScriptedPadStick(stick.Slot, new(stick.Horizontal, stick.Vertical));
                    break;
                case ScriptCommand.ExpectFocus expect:
                    if (!target.Focused.Contains(expect.Text, StringComparison.OrdinalIgnoreCase))
                        throw new ScriptException(script.Source, line.Number, $"the focus is on \"{target.Focused}\", not \"{expect.Text}\"");
                    break;
                case ScriptCommand.Expect expect:
                    if (!target.ShowsLabel(expect.Text))
                        throw new ScriptException(script.Source, line.Number, $"no label on screen shows \"{expect.Text}\"");
                    break;
                case ScriptCommand.Stick stick:
                    target.Input.ScriptedStick = new(stick.Horizontal, stick.Vertical);
                    break;
                case ScriptCommand.Drag drag:
                    target.Input.ScriptedPointer = new ScriptedPointer(new(drag.X, drag.Y), Down: true);
                    break;
                case ScriptCommand.Drop:
                    if (target.Input.ScriptedPointer is { } pointer) target.Input.ScriptedPointer = pointer with { Down = false };
                    break;
                case ScriptCommand.WaitForScreens:
                    if (target.ScreensSettled) break;
                    if (++settlingFrames > FramesFor(SettleLimitSeconds))
                        throw new ScriptException(script.Source, line.Number, $"the screens were still changing after {SettleLimitSeconds:0} s");
                    next--;
                    return;
                case ScriptCommand.Screenshot shot:
                    target.Screenshot(shot.File);
                    // The picture is this frame as the lines so far left it: the next line's input waits a frame.
                    return;
                case ScriptCommand.Quit:
                    target.Quit();
                    next = script.Lines.Count;
                    return;
                case ScriptCommand.Fault { OnThread: false }:
                    throw new ScriptedFault($"on the game's loop at {script.Source}:{line.Number}");
                case ScriptCommand.Fault:
                    var thread = new Thread(() => throw new ScriptedFault($"on a thread at {script.Source}:{line.Number}"))
                    {
                        Name = "scripted fault",
                        IsBackground = true,
                    };
                    thread.Start();
                    // The loop goes no further: the error ends the process.
                    thread.Join();
                    Thread.Sleep(Timeout.Infinite);
                    return;
            }
        }
    }

    int FramesFor(float seconds) => (int)MathF.Round(seconds / frameSeconds);
}
