namespace ArcadeEleven.Platform;

/// <summary>
/// Opens web links from the menus. Only absolute http and https addresses leave the game; store schemes,
/// file paths and scripts are refused with a log line, so a bad setting can never start anything else.
/// </summary>
public sealed class LinkOpener(ILinkLauncher launcher)
{
    public LinkOpener() : this(new SystemLinkLauncher()) { }

    /// <summary>A link that could not be opened, in words for the player.</summary>
    public event Action<string>? Failed;

    /// <summary>True when the address was handed to the launcher.</summary>
    public bool Open(string url)
    {
        if (!IsWebAddress(url, out var uri))
        {
            DevLog.Write($"Link refused, not an http or https address: \"{url}\"");
            Failed?.Invoke("This link has no address in this build");
            return false;
        }
        try
        {
            launcher.Launch(uri.AbsoluteUri);
            return true;
        }
        catch (Exception e)
        {
            // No opener installed or it failed to start: the menu stays usable.
            DevLog.Write($"Link {uri.AbsoluteUri} could not be opened: {e.Message}");
            Failed?.Invoke($"Could not open {uri.Host}: no web browser answered (the log says why)");
            return false;
        }
    }

    static bool IsWebAddress(string url, out Uri uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri!)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
