namespace ArcadeEleven.Desktop.Settings;

/// <summary>Where the window last stood while it was a window: its top-left corner on the desktop and its size.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height);
