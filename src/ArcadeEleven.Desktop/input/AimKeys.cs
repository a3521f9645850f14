using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>While the shoot-out's aim panel is on screen, the move right, down and left commands click its three corners.</summary>
public sealed class AimKeys(Button[] corners, ControlBindings bindings)
{
    static readonly GameCommand[] Commands = [GameCommand.MoveRight, GameCommand.MoveDown, GameCommand.MoveLeft];

    public void Frame(InputLayer input)
    {
        if (corners.Length == 0 || !UiInput.IsVisible(corners[0].gameObject)) return;
        for (int choice = 0; choice < corners.Length && choice < Commands.Length; choice++)
            if (bindings.WasPressed(Commands[choice], input))
            {
                corners[choice].Click();
                return;
            }
    }
}
