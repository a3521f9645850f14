namespace ArcadeEleven.Platform;

/// <summary>Marks a screen's main control, where the focus starts when the screen first shows.</summary>
public sealed class FocusStart : Behaviour
{
    /// <summary>The focus starts here every time the screen shows, never where it was left: the safe answer to a question.</summary>
    public bool always { get; set; }
}
