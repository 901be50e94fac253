using System.Runtime.InteropServices;

namespace Blokhaven.Desktop;

/// <summary>
/// Hands the memory that the graphics driver has let go of back to the system. A driver that draws in software keeps
/// buffers and textures in the C heap, whose allocator keeps pages that were freed resident, and streaming frees many.
/// Compiling a shader, which such a driver does at its first draws, takes some megabytes for a moment too.
/// </summary>
internal static partial class DriverHeap
{
    /// <summary>Some dozen chunks: a trim walks the whole heap, and pages that it gives back fault in again when reused.</summary>
    private const long TrimmedAfter = 4 << 20;

    private static long released;
    private static bool hasCompiled;
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Tells of a copy on the graphics card that was replaced or deleted.</summary>
    public static void Released(long bytes) => released += bytes;

    /// <summary>Tells of a shader that was compiled: it is made ready for drawing in this frame.</summary>
    public static void Compiled() => hasCompiled = true;

    /// <summary>After a frame: gives the freed pages back once enough has been let go of, or a shader was compiled.</summary>
    public static void TrimIfDue()
    {
        if (!canTrim || released < TrimmedAfter && !hasCompiled)
            return;
        (released, hasCompiled) = (0, false);
        try
        {
            _ = TrimCHeap(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library other than GNU's gives freed memory back by itself, or not at all.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimCHeap(nuint pad);
}
