namespace ArcadeEleven.Desktop.Settings;

/// <summary>Where the window last stood while it was a window: its top-left corner on the desktop and its size.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height)
{
    public const int MinWidth = 320;
    public const int MinHeight = 240;
    // A window system refuses (or crashes on) a window far past any monitor; the host fits it to its monitor.
    public const int MaxWidth = 7680;
    public const int MaxHeight = 4320;
    const int MaxOffset = 100_000;

    /// <summary>A stored placement in the range a window can take; null (the default window) for none or no size.</summary>
    public static WindowPlacement? Checked(WindowPlacement? stored) => stored is not { Width: > 0, Height: > 0 } p ? null : new(
        SettingRange.Clamp("window.x", p.X, -MaxOffset, MaxOffset),
        SettingRange.Clamp("window.y", p.Y, -MaxOffset, MaxOffset),
        SettingRange.Clamp("window.width", p.Width, MinWidth, MaxWidth),
        SettingRange.Clamp("window.height", p.Height, MinHeight, MaxHeight));

    /// <summary>The same corner with the size cut to a monitor of the given size.</summary>
    public WindowPlacement FittedTo(int monitorWidth, int monitorHeight) => this with
    {
        Width = Math.Clamp(Width, Math.Min(MinWidth, monitorWidth), Math.Max(monitorWidth, 1)),
        Height = Math.Clamp(Height, Math.Min(MinHeight, monitorHeight), Math.Max(monitorHeight, 1)),
    };
}
