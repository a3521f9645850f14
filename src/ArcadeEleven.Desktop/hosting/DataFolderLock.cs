using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// One game per data folder: an exclusive lock on a file in it, held for the run, and on Linux also a name in the
/// system's socket table made from the folder's path, which no file tool can delete and a folder cannot stand in
/// for. The system lets go of both when the holder ends in any way, a kill included, so a crash never leaves the
/// folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "arcade-eleven.lock";

    readonly FileStream? stream;
    readonly Socket? name;

    DataFolderLock(FileStream? stream, Socket? name)
    {
        this.stream = stream;
        this.name = name;
    }

    /// <summary>
    /// Takes the folder. Throws <see cref="DataFolderBusyException"/> when another copy holds it; a folder where no
    /// lock file can be made is left to the store, which then keeps the session in memory and says so.
    /// </summary>
    public static DataFolderLock Take(string dataDir)
    {
        string path = Path.Combine(dataDir, FileName);
        var name = TakeName(dataDir);
        try
        {
            Directory.CreateDirectory(dataDir);
            // FileShare.None is an exclusive lock of the whole file on every system .NET runs on.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), name);
        }
        catch (IOException e) when (HeldByAnother(e))
        {
            name?.Dispose();
            throw new DataFolderBusyException(dataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder, or a folder in the lock file's place: the name alone stands for the lock then.
            return new DataFolderLock(null, name);
        }
    }

    // An abstract socket name (Linux): bound by one process at a time, gone with it, and never a file.
    static Socket? TakeName(string dataDir)
    {
        if (!OperatingSystem.IsLinux()) return null;
        byte[] folder = Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataDir)));
        string hash = Convert.ToHexString(SHA256.HashData(folder))[..32];
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint("\0arcade-eleven-" + hash));
            return socket;
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            throw new DataFolderBusyException(dataDir);
        }
        catch (SocketException)
        {
            socket.Dispose();
            return null;
        }
    }

    // The lock is taken: EWOULDBLOCK on Linux (11) and macOS (35), a sharing or lock violation on Windows.
    static bool HeldByAnother(IOException e) =>
        e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    public void Dispose()
    {
        stream?.Dispose();
        name?.Dispose();
    }
}

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class DataFolderBusyException(string dataDir)
    : Exception($"another copy of the game is using the data folder {dataDir}; close it first, or start this one with another --data-dir");
