using System.Runtime.InteropServices;

namespace Skarrow.Desktop;

static partial class NativeHeap
{
    const string GnuLibc = "libc.so.6";
    const int MmapThreshold = -3, LargeBlockBytes = 256 << 10;

    /// <summary>
    /// Left alone, Linux's allocator keeps the memory of every picture that a thread has painted, long after it is freed.
    /// With a fixed threshold it hands large blocks straight back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(GnuLibc, out _)) _ = mallopt(MmapThreshold, LargeBlockBytes);
    }

    [LibraryImport(GnuLibc)]
    private static partial int mallopt(int parameter, int value);
}
