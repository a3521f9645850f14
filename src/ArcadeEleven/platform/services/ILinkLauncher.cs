namespace ArcadeEleven.Platform;

/// <summary>Hands a checked web address to the system's browser. Throws when no opener can be started.</summary>
public interface ILinkLauncher
{
    void Launch(string url);
}
