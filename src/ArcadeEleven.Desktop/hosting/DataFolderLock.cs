namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// One game per data folder: an exclusive lock on a file in it, held for the run. The system lets go of it
/// when the holder ends in any way, a kill included, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "arcade-eleven.lock";

    readonly FileStream? stream;

    DataFolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>
    /// Takes the folder. Throws <see cref="DataFolderBusyException"/> when another copy holds it; a folder where no
    /// lock file can be made is left to the store, which then keeps the session in memory and says so.
    /// </summary>
    public static DataFolderLock Take(string dataDir)
    {
        string path = Path.Combine(dataDir, FileName);
        try
        {
            Directory.CreateDirectory(dataDir);
            // FileShare.None is an exclusive lock of the whole file on every system .NET runs on.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            throw new DataFolderBusyException(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder, say: the store cannot write there either, so there is no second writer to stop.
            return new DataFolderLock(null);
        }
    }

    // The lock is taken: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    static bool HeldByAnother(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose() => stream?.Dispose();
}

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class DataFolderBusyException(string dataDir)
    : Exception($"another copy of the game is using the data folder {dataDir}; close it first, or start this one with another --data-dir");
