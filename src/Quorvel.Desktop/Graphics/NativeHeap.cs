using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

internal static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Left to itself, Linux's C library keeps the freed bitmaps of every painting thread, over 100 MB by the
    /// credits. With a fixed threshold it hands each large block back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MappingThreshold, LargeBlockBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Other C libraries have neither the option nor the habit.
        }
    }

    /// <summary>
    /// Hands back what the C library still keeps of a room that has been left: the painting threads' and the
    /// software renderer's freed memory, some 20 MB a room. On a worker, as it takes a few milliseconds.
    /// </summary>
    public static void ReturnFreedSoon()
    {
        if (OperatingSystem.IsLinux())
            Task.Run(() =>
            {
                try
                {
                    _ = Trim(0);
                }
                catch (EntryPointNotFoundException) { }
            });
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
