using System.Runtime.InteropServices;

namespace Puddlejumper.Desktop;

/// <summary>
/// Mesa's software renderer allocates and frees megabytes each frame. Left alone, glibc hands them back to the
/// kernel every time, and faulting them in again doubles the cost of a frame.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out nint address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 48 << 20);
        setOption(MapThreshold, 16 << 20);
    }
}
