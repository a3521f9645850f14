using System.Numerics;
using ArcadeEleven.Platform;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>
/// While the shoot-out's aim panel is on screen, the move right, down and left commands click its three corners; the
/// shoot command picks the corner the stick points at (the centre with the stick at rest or pointing down).
/// </summary>
public sealed class AimKeys(Button[] corners, ICommandReader bindings)
{
    const int Right = 0, Centre = 1, Left = 2;
    /// <summary>How far the stick leans before shooting picks a side rather than the centre.</summary>
    const float StickSide = 0.5f;

    static readonly GameCommand[] Commands = [GameCommand.MoveRight, GameCommand.MoveDown, GameCommand.MoveLeft];

    /// <summary>The aim panel is on screen, and the move and shoot commands are its own.</summary>
    public bool Active => corners.Length > 0 && UiInput.IsVisible(corners[0].gameObject);

    public void Frame(InputLayer input, Vector2 stick)
    {
        if (!Active) return;
        if (Choice(command => bindings.WasPressed(command, input), stick) is { } choice && choice < corners.Length) corners[choice].Click();
    }

    /// <summary>The choice a press this frame makes (0 right, 1 centre, 2 left), or none.</summary>
    public static int? Choice(Func<GameCommand, bool> pressed, Vector2 stick)
    {
        for (int choice = 0; choice < Commands.Length; choice++)
            if (pressed(Commands[choice])) return choice;
        if (!pressed(GameCommand.Shoot)) return null;
        return stick.X > StickSide ? Right : stick.X < -StickSide ? Left : Centre;
    }
}
