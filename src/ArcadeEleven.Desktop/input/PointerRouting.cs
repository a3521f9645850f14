using System.Numerics;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Desktop.Input;

/// <summary>Where a script holds the pointer, in canvas units, and whether it is down.</summary>
public readonly record struct ScriptedPointer(Vector2 At, bool Down);

/// <summary>The mouse of one frame: where it is in window pixels, and whether its button went down or came up.</summary>
public readonly record struct MouseFrame(Vector2 At, bool Pressed, bool Released);

/// <summary>
/// Hands the frame's pointer to the interface: the mouse's moves, presses and releases, or, while a script holds the
/// pointer, the script's, on the same path. Once the script lets go, the pointer is the mouse's again.
/// </summary>
public sealed class PointerRouting
{
    Vector2 last = new(float.NaN);
    bool scriptDown;

    public void Frame(UiInput ui, InputLayer input, MouseFrame? mouse)
    {
        var frame = mouse;
        if (input.ScriptedPointer is { } hand)
        {
            frame = new MouseFrame(hand.At * ui.Scale, hand.Down && !scriptDown, !hand.Down && scriptDown);
            scriptDown = hand.Down;
            if (!hand.Down) input.ScriptedPointer = null;
        }
        if (frame is not { } now) return;
        if (now.At != last)
        {
            ui.PointerMove(now.At.X, now.At.Y);
            last = now.At;
        }
        if (now.Pressed) ui.PointerDown(now.At.X, now.At.Y);
        if (now.Released) ui.PointerUp(now.At.X, now.At.Y);
    }
}
