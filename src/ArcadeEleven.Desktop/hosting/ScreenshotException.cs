namespace ArcadeEleven.Desktop.Hosting;

/// <summary>A screenshot that could not be written.</summary>
public sealed class ScreenshotException(string message) : Exception(message);
