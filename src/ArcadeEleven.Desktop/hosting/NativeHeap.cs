using System.Runtime.InteropServices;

namespace ArcadeEleven.Desktop.Hosting;

/// <summary>
/// Images and the drawing library's buffers come and go on the C heap. glibc hands freed memory back to the system
/// only once the free space at the top of its heap passes a threshold that grows with every large block freed, so
/// in a window the heap kept some 15 MB the game no longer used; a fixed threshold of 128 KiB hands it back.
/// </summary>
public static partial class NativeHeap
{
    const int TrimThreshold = -1;
    const int TrimBytes = 128 * 1024;

    /// <summary>Call before the window opens; elsewhere than glibc on Linux nothing changes.</summary>
    public static void ReturnFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(TrimThreshold, TrimBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): its own allocator already returns memory.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
