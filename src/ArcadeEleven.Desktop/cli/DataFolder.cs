namespace ArcadeEleven.Desktop.Cli;

/// <summary>The per-user folders for the store and for the log, by the conventions of each system.</summary>
public static class DataFolder
{
    public const string AppFolderName = "arcade-eleven";

    static HostSystem ThisSystem =>
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Unix;

    // A home not made yet is still the home: a verified lookup would answer "" and the folders would land in the
    // working folder.
    static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);

    public static string Default() => Default(ThisSystem, Environment.GetEnvironmentVariable, Home,
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    public static string? DefaultLog() => DefaultLog(ThisSystem, Environment.GetEnvironmentVariable, Home);

    /// <summary>
    /// The folder for the log: the XDG state folder on Linux and other Unix systems; null elsewhere, where the log
    /// lives in the data folder.
    /// </summary>
    public static string? DefaultLog(HostSystem system, Func<string, string?> environment, string home) =>
        system == HostSystem.Unix ? Path.Combine(XdgFolder(environment("XDG_STATE_HOME"), home, ".local", "state"), AppFolderName) : null;

    public static string Default(HostSystem system, Func<string, string?> environment, string home, string localAppData)
    {
        switch (system)
        {
            case HostSystem.Windows:
                return Path.Combine(localAppData, AppFolderName);
            case HostSystem.MacOS:
                return Path.Combine(home, "Library", "Application Support", AppFolderName);
            default:
                return Path.Combine(XdgFolder(environment("XDG_DATA_HOME"), home, ".local", "share"), AppFolderName);
        }
    }

    /// <summary>A base-directory variable's folder, or its default under home; a relative value is invalid and ignored.</summary>
    static string XdgFolder(string? value, string home, params string[] fallback) =>
        !string.IsNullOrEmpty(value) && Path.IsPathRooted(value) ? value : Path.Combine([home, .. fallback]);
}

public enum HostSystem
{
    Unix,
    Windows,
    MacOS,
}
