using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skarrow.Platform;

/// <summary>What a path leads to, which the standard library does not tell.</summary>
static class FileKind
{
    const string GnuLibc = "libc.so.6";
    const int CurrentFolder = -100, TypeOnly = 1, ModeAt = 28, StatusBytes = 256;
    const int TypeBits = 0xF000, PlainFile = 0x8000, Folder = 0x4000;

    /// <summary>
    /// The path leads, through any links, to a pipe, a device or a socket. Reading one may wait for ever, or never end.
    /// False where it cannot be told, and for a path that leads nowhere.
    /// </summary>
    public static bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(GnuLibc, out _)) return false;
        var status = new byte[StatusBytes];
        if (statx(CurrentFolder, path, 0, TypeOnly, status) != 0) return false;
        var type = BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(ModeAt)) & TypeBits;
        return type is not (PlainFile or Folder);
    }

    [DllImport(GnuLibc)]
    static extern int statx(int folder, string path, int flags, uint mask, byte[] status);
}
