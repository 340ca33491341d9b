using System.Runtime.InteropServices;

namespace Tarsel.Desktop;

/// <summary>The C library's heap, from which a software renderer takes, and to which it returns, megabytes in every frame.</summary>
internal static class NativeHeap
{
    private const int TRIM_THRESHOLD = -1;
    private const int MAP_THRESHOLD = -3;
    private const int MEGABYTE = 1024 * 1024;

    /// <summary>Stops the heap from handing that memory back to the system each time, which costs more than the drawing.</summary>
    public static unsafe void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            // Setting either limit stops the library from raising the other by itself.
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(TRIM_THRESHOLD, 48 * MEGABYTE);
            setOption(MAP_THRESHOLD, 2 * MEGABYTE);
        }
    }
}
