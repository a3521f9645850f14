namespace ArcadeEleven.UserSettings;

/// <summary>Everything the player can bind to a key or a gamepad button, in the order the screens list them.</summary>
public enum GameCommand
{
    MoveUp,
    MoveDown,
    MoveLeft,
    MoveRight,
    Shoot,
    Run,
    Pass,
    Pause,
    Back,
    FullScreen,
    ZoomIn,
    ZoomOut,
}

/// <summary>The commands as the settings and help screens name them.</summary>
public static class GameCommands
{
    public static IReadOnlyList<GameCommand> All { get; } = Enum.GetValues<GameCommand>();

    public static string Caption(GameCommand command) => command switch
    {
        GameCommand.MoveUp => "Move up",
        GameCommand.MoveDown => "Move down / aim centre",
        GameCommand.MoveLeft => "Move left / aim left",
        GameCommand.MoveRight => "Move right / aim right",
        GameCommand.Shoot => "Shoot / tackle",
        GameCommand.Run => "Run / press",
        GameCommand.Pass => "Pass / change player",
        GameCommand.Pause => "Pause / resume",
        GameCommand.Back => "Back",
        GameCommand.FullScreen => "Full screen",
        GameCommand.ZoomIn => "Camera zoom in",
        GameCommand.ZoomOut => "Camera zoom out",
        _ => throw new ArgumentOutOfRangeException(nameof(command), command, null),
    };
}
