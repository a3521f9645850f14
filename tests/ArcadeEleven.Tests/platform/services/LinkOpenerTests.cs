/*
 * Checks that LinkOpener passes only absolute http and https addresses to its launcher, and that a
 * launcher which throws gives a false result and a log line instead of an exception. A recording
 * launcher stands in for the real one, so a test run opens nothing. Both tests capture DevLog
 * before calling Open, because the captured lines are part of what they assert.
 */
using System.ComponentModel;
using ArcadeEleven.Platform;

namespace ArcadeEleven.Tests.Platform;

public sealed class LinkOpenerTests
{
    sealed class RecordingLauncher : ILinkLauncher
    {
        public List<string> Launched { get; } = new();
        public Exception? Failure;

        public void Launch(string url)
        {
            Launched.Add(url);
            // The address is recorded before the throw, so a failed launch still shows as an
            // attempt.
            if (Failure is not null) throw Failure;
        }
    }

    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("http://example.org", "http://example.org/")]
    [InlineData("HTTPS://Example.org/Page?q=1&r=2", "https://example.org/Page?q=1&r=2")]
    [InlineData("https://example.org/a b\"; rm -rf ~", "https://example.org/a%20b%22;%20rm%20-rf%20~")]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData("itms-apps://", null)]
    [InlineData("market://details?id=game", null)]
    [InlineData("https://", null)]
    [InlineData("http:/", null)]
    [InlineData("example.org", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("ftp://example.org/file", null)]
    public void Only_absolute_web_addresses_reach_the_launcher(string url, string? launched)
    {
        var launcher = new RecordingLauncher();
        using var log = DevLog.Capture();

        bool opened = new LinkOpener(launcher).Open(url);

        Assert.Equal(launched is not null, opened);
        // The launcher must get the normalised form: a lower-case scheme and host, a slash after a
        // bare host, and spaces and quotes escaped as %20 and %22.
        Assert.Equal(launched is null ? Array.Empty<string>() : new[] { launched }, launcher.Launched);
        // A refusal leaves exactly one log line and a successful opening none.
        Assert.Equal(launched is null ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void A_launcher_that_cannot_start_is_a_log_line()
    {
        var launcher = new RecordingLauncher { Failure = new Win32Exception(2, "No such file or directory") };
        using var log = DevLog.Capture();

        bool opened = new LinkOpener(launcher).Open("https://example.org/");

        Assert.False(opened);
        Assert.Contains("No such file or directory", Assert.Single(log.Lines));
    }
}
