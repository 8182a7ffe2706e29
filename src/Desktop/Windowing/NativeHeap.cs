using System.Runtime.InteropServices;

namespace Boltwick.Desktop.Windowing;

/// <summary>The C library's heap, which Skia, the OpenGL driver and SDL allocate from.</summary>
internal static partial class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Hands the heap's free pages back to the system. Pictures are baked on every core, each thread in a heap of its own,
    /// and what they freed stays in the working set until then. Only the GNU C library can; elsewhere this does nothing.
    /// </summary>
    public static void Trim()
    {
        if (!canTrim) return;
        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            canTrim = false;
        }
        catch (DllNotFoundException)
        {
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
