namespace ArcadeEleven.Desktop;

/// <summary>One line for developers, on standard error.</summary>
public static class HostLog
{
    public static void Write(string line) => Console.Error.WriteLine(line);
}
