using ArcadeEleven.Match;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// One human's shoot, run and pass as his keys or pad hold them, turned into the presses a button takes: holding
/// shoot presses it, counts one drag each frame it stays held and releases it when let go; run holds while held;
/// pass acts once per press.
/// </summary>
public sealed class CommandHolds
{
    bool shootHeld, runHeld, passHeld;

    /// <param name="live">The match takes commands: otherwise a held command is let go and no new one starts.</param>
    public void Frame(CommandButtons buttons, CommandInput input, bool live)
    {
        shootHeld = Hold(input.Shoot && live, shootHeld, buttons.ShootDown, buttons.ShootDrag, buttons.ShootUp);
        runHeld = Hold(input.Run && live, runHeld, buttons.RunDown, drag: null, buttons.RunUp);
        if (input.Pass && live && !passHeld) buttons.PassDown();
        passHeld = input.Pass;
    }

    static bool Hold(bool down, bool wasDown, Action press, Action? drag, Action release)
    {
        if (down && !wasDown) press();
        else if (down) drag?.Invoke();
        else if (wasDown) release();
        return down;
    }
}
