using System.Runtime.InteropServices;

namespace Huddle.Desktop;

/// <summary>
/// Has the C library give back to the system what baked pictures leave behind. By default on Linux, each large block freed
/// raises the size from which blocks are mapped on their own, so that pictures, which come and go by the megabyte, soon land
/// in the main heap, whose holes are given back only from its top: busy play grew the process by megabytes a minute.
/// Fixing that size also fixes how much free room the top of the heap keeps, at the library's smallest: every frame then
/// gave back the scratch that drawing a long snake's body takes, and took it again with fresh pages on the next.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    /// <summary>The C library's own starting value. Setting it at all stops it from rising.</summary>
    private const int LeastMappedBytes = 128 * 1024;

    /// <summary>Free room that the top of the heap keeps for the next frame's scratch: a few frames' worth of it.</summary>
    private const int KeptAtTopBytes = 16 * 1024 * 1024;

    public static void GiveBackLargeBlocks() =>
        Call(static () => SetOption(MapThresholdOption, LeastMappedBytes) & SetOption(TrimThresholdOption, KeptAtTopBytes));

    /// <summary>Gives back the free pages in the middle of the heap too: for a change of scene, which lets go of its pictures.</summary>
    public static void GiveBackFreePages() => Call(static () => Trim(0));

    private static void Call(Func<int> ask)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            ask();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without these manages its heap in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
