using System.Runtime.InteropServices;

namespace Hexwarden.Desktop;

/// <summary>
/// The C library's allocator, which the software renderer keeps its textures, targets and buffers in. These are the game's
/// only calls into the C library itself, which are glibc's and none of the runtime's; every other that the game declares
/// goes to the runtime's portable library, in <see cref="RuntimeNative"/>.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlock = 128 << 10;

    /// <summary>
    /// Left to itself, glibc raises the size from which a block gets pages of its own each time such a block is freed,
    /// until render targets land in the shared heap, which cannot give back what lies between them. Held at its
    /// starting size, each large block is returned to the system when it is freed.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages on its own.
        }
    }

    /// <summary>
    /// Gives back the free pages in the middle of the C library's heaps, which it keeps otherwise: what compiling the
    /// renderer's programs and uploading a scene left there, and which the managed heap, making the next scene, cannot use.
    /// </summary>
    public static void HandBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which gives its pages back on its own terms.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
