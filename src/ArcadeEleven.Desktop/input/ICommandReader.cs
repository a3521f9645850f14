using System.Numerics;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Desktop.Input;

/// <summary>The commands one player gives this frame, read through his bindings from the devices he holds.</summary>
public interface ICommandReader
{
    bool IsDown(GameCommand command, InputLayer input);
    bool WasPressed(GameCommand command, InputLayer input);

    /// <summary>The move commands plus the given gamepad stick plus the scripted stick, clamped per axis; vertical is up.</summary>
    Vector2 Stick(InputLayer input, Vector2 gamepad);
}
