using ArcadeEleven.Platform;
using ArcadeEleven.SceneData.Ui;
using ArcadeEleven.UserSettings;
using Raylib_cs;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// Moves and presses the interface focus from the keyboard and gamepads: the four move commands (arrows, WASD, the
/// d-pad) and the left stick move it, repeating while held; Enter or the shoot command (Space, A) presses the
/// focused control. Off while a match is in play, whose keys steer the footballer.
/// </summary>
public sealed class FocusKeys(UiFocus focus, ICommandReader bindings)
{
    /// <summary>Frames a direction is held before it repeats, then frames between repeats.</summary>
    const int RepeatDelay = 24, RepeatEvery = 6;
    /// <summary>How far the stick leans before it counts as a direction.</summary>
    const float StickLean = 0.5f;

    static readonly (GameCommand command, FocusDirection direction)[] Moves =
    [
        (GameCommand.MoveUp, FocusDirection.Up),
        (GameCommand.MoveDown, FocusDirection.Down),
        (GameCommand.MoveLeft, FocusDirection.Left),
        (GameCommand.MoveRight, FocusDirection.Right),
    ];

    FocusDirection? held;
    int heldFrames;

    /// <summary>The match's on-screen commands have keys of their own, and never take the focus.</summary>
    public static FocusKeys For(UiFocus focus, ICommandReader bindings, MatchButtons match)
    {
        focus.Skip([match.Shoot, match.Run, match.Pass, match.Pause]);
        return new FocusKeys(focus, bindings);
    }

    /// <param name="inPlay">A match runs under the player's control: the focus stands down.</param>
    /// <param name="movesTaken">Another screen handler took the directions and the shoot command this frame (the shoot-out aim).</param>
    public void Frame(InputLayer input, bool inPlay, bool movesTaken)
    {
        focus.Enabled = !inPlay;
        focus.Frame();
        if (inPlay || focus.Current is null)
        {
            held = null;
            return;
        }
        if (!movesTaken && Direction(input) is { } direction) focus.Move(direction);
        bool confirm = input.WasPressed(KeyboardKey.Enter) || input.WasPressed(KeyboardKey.KpEnter)
            || (!movesTaken && bindings.WasPressed(GameCommand.Shoot, input));
        if (confirm) focus.Press();
    }

    /// <summary>The direction to move this frame: a fresh press at once, a held one after a delay and then at a steady pace.</summary>
    FocusDirection? Direction(InputLayer input)
    {
        foreach (var (command, direction) in Moves)
            if (bindings.WasPressed(command, input)) return Start(direction);
        var now = HeldDirection(input);
        if (now is null || now != held) return now is null ? Stop() : Start(now.Value);
        heldFrames++;
        return heldFrames >= RepeatDelay && (heldFrames - RepeatDelay) % RepeatEvery == 0 ? now : null;
    }

    FocusDirection? HeldDirection(InputLayer input)
    {
        foreach (var (command, direction) in Moves)
            if (bindings.IsDown(command, input)) return direction;
        var stick = input.PadStick;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickLean) return null;
        // The game's vertical axis is up.
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? stick.X > 0f ? FocusDirection.Right : FocusDirection.Left
            : stick.Y > 0f ? FocusDirection.Up : FocusDirection.Down;
    }

    FocusDirection Start(FocusDirection direction)
    {
        held = direction;
        heldFrames = 0;
        return direction;
    }

    FocusDirection? Stop()
    {
        held = null;
        return null;
    }
}
