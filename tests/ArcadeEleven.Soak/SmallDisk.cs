using System.Diagnostics;

namespace ArcadeEleven.Soak;

/// <summary>
/// A tiny file system of its own, mounted in a private mount namespace, for runs of the real program on a disk
/// that fills up or turns read-only. A shell script drives it; what the folder holds at the end is copied out.
/// </summary>
public static class SmallDisk
{
    /// <summary>Whether mounts of our own can be made here (root, or user namespaces).</summary>
    public static bool Available { get; } = Try();

    static bool Try()
    {
        try
        {
            return Shell("true").code == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Runs <paramref name="steps"/> (sh) with $DISK a fresh tmpfs of <paramref name="kib"/> KiB, $GAME the program
    /// and $OUT a folder outside it; the disk's files are then copied to $OUT/disk.
    /// </summary>
    public static (int code, string text) Run(string outFolder, int kib, string steps)
    {
        string disk = Path.Combine(outFolder, "mount");
        Directory.CreateDirectory(disk);
        Directory.CreateDirectory(Path.Combine(outFolder, "disk"));
        string script = $"""
            set -eu
            DISK='{disk}'; OUT='{outFolder}'; GAME='{GameProcess.Exe}'
            mount -t tmpfs -o size={kib}k tmpfs "$DISK"
            {steps}
            cp -a "$DISK"/. "$OUT/disk/"
            """;
        return Shell(script);
    }

    static (int code, string text) Shell(string script)
    {
        // -r maps the caller to root inside, for a caller that is not; -m gives the mounts a namespace of their own.
        var start = new ProcessStartInfo("unshare") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in new[] { "-r", "-m", "sh", "-c", script }) start.ArgumentList.Add(arg);
        using var shell = Process.Start(start) ?? throw new InvalidOperationException("could not start unshare");
        var output = shell.StandardOutput.ReadToEndAsync();
        var error = shell.StandardError.ReadToEndAsync();
        if (!shell.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            shell.Kill(entireProcessTree: true);
            throw new TimeoutException("the small-disk script did not end within 3 minutes");
        }
        return (shell.ExitCode, output.Result + error.Result);
    }
}
