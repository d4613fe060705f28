using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

public static partial class NativeHeap
{
    private const int MappingThreshold = -3;
    private const int ArenaLimit = -8;
    private const int LargeBlockBytes = 256 * 1024;
    private const int Arenas = 2;

    /// <summary>
    /// Left to itself, Linux's C library keeps the freed bitmaps of every painting thread, over 100 MB by the
    /// credits. With a fixed threshold it hands each large block back to the system.
    /// <para>
    /// It also gives each thread that meets another in the heap an arena of its own, and each arena keeps what was
    /// freed in it: with the software renderer's threads and the painting workers, a dozen arenas and some 10 MB. Two
    /// serve them as well. Arenas are made as threads first use the heap, so a program calls this first thing.
    /// </para>
    /// </summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MappingThreshold, LargeBlockBytes);
            _ = SetOption(ArenaLimit, Arenas);
        }
        catch (EntryPointNotFoundException)
        {
            // Other C libraries have neither the options nor the habits.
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
