namespace ArcadeEleven.Platform;

/// <summary>Opens nothing and keeps the addresses: what a game without a window, or a test, would have opened.</summary>
public sealed class RecordingLinkLauncher : ILinkLauncher
{
    public List<string> Opened { get; } = new();

    public void Launch(string url) => Opened.Add(url);
}
