using System.Runtime.InteropServices;

namespace Huddle.Desktop;

/// <summary>
/// Has the C library give large blocks back to the system when they are freed. By default on Linux, each large block freed
/// raises the size from which blocks are mapped on their own, so that baked pictures, which come and go by the megabyte,
/// soon land in the main heap, whose holes are never given back: busy play grew the process by megabytes a minute.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThresholdOption = -3;

    /// <summary>The C library's own starting value. Setting it at all stops it from rising.</summary>
    private const int LeastMappedBytes = 128 * 1024;

    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThresholdOption, LeastMappedBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without the option manages its heap in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
