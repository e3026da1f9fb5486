using System.Runtime.InteropServices;

namespace Glamoria.Desktop.Hosting;

/// <summary>
/// Hands memory a scene load has let go back to the system. A reload frees the old scene's objects, but the
/// collector and the C library keep the pages for later, so the window's resident size crept up round after
/// round; a full collection and a trim at each load keep it level. It costs a few milliseconds at a load,
/// nothing in a frame.
/// </summary>
internal static class FreedMemory
{
    public static void ReturnToSystem()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
