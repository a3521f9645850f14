namespace ArcadeEleven.UserSettings;

/// <summary>When the stick zone, the command buttons and the shot aim show over the pitch.</summary>
public enum OnScreenControls
{
    /// <summary>While the mouse is in use; they step aside for the keyboard and the gamepad.</summary>
    Auto,
    Always,
    Off,
}
