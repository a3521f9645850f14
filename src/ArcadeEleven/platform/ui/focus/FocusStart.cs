namespace ArcadeEleven.Platform;

/// <summary>Marks a screen's main control, where the focus starts when the screen first shows.</summary>
public sealed class FocusStart : Behaviour
{
}
