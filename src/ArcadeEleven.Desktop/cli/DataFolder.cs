namespace ArcadeEleven.Desktop.Cli;

/// <summary>The per-user folder for the store and the log, by the conventions of each system.</summary>
public static class DataFolder
{
    public const string AppFolderName = "arcade-eleven";

    public static string Default() => Default(
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Unix,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    public static string Default(HostSystem system, Func<string, string?> environment, string home, string localAppData)
    {
        switch (system)
        {
            case HostSystem.Windows:
                return Path.Combine(localAppData, AppFolderName);
            case HostSystem.MacOS:
                return Path.Combine(home, "Library", "Application Support", AppFolderName);
            default:
                // A relative XDG_DATA_HOME is invalid by the base-directory rules and must be ignored.
                string? xdg = environment("XDG_DATA_HOME");
                string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                    ? xdg
                    : Path.Combine(home, ".local", "share");
                return Path.Combine(root, AppFolderName);
        }
    }
}

public enum HostSystem
{
    Unix,
    Windows,
    MacOS,
}
