/*
 * Takes the data folder lock twice from one process, with the lock file left alone, deleted,
 * replaced by a folder or reached by another spelling of the path. The second take must throw
 * while the first is held and succeed once it is disposed. Each case runs in its own temporary
 * folder.
 */
using ArcadeEleven.Desktop.Hosting;
using ArcadeEleven.Tests.Platform;

namespace ArcadeEleven.Tests.Desktop.Hosting;

/// <summary>What could stand in the lock file's place, or take it away, while one copy of the game runs.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string LockFile => folder.File(DataFolderLock.FileName);

    [Theory]
    [InlineData("nothing")]
    [InlineData("lock file deleted while the first runs")]
    [InlineData("a folder in the lock file's place")]
    [InlineData("the folder named with a trailing slash")]
    public void A_second_copy_is_refused_while_the_first_runs_and_let_in_after(string trick)
    {
        if (trick == "a folder in the lock file's place") Directory.CreateDirectory(LockFile);
        // Both strings name one folder, so a lock told apart by the raw path text would let the
        // second copy in.
        string second = trick == "the folder named with a trailing slash" ? folder.Root + "/" : folder.Root;

        using (DataFolderLock.Take(folder.Root))
        {
            if (trick == "lock file deleted while the first runs") File.Delete(LockFile);
            var refused = Assert.Throws<DataFolderBusyException>(() => DataFolderLock.Take(second));
            Assert.Contains("another copy of the game is using the data folder", refused.Message);
        }

        using var after = DataFolderLock.Take(second);
        Assert.Equal(trick == "a folder in the lock file's place", Directory.Exists(LockFile));
    }
}
