using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skarrow.Files;

/// <summary>What a path leads to, which the standard library does not tell.</summary>
public static class FileKind
{
    const string GnuLibc = "libc.so.6";
    const int CurrentFolder = -100, TypeOnly = 1, ModeAt = 28, StatusBytes = 256;
    const int NoSuchFile = 2, NotAFolder = 20, TooManyLinks = 40;
    const int TypeBits = 0xF000, PlainFile = 0x8000, Folder = 0x4000, Pipe = 0x1000, Socket = 0xC000;

    /// <summary>
    /// Refuses a path that is there, but is no plain file that a program can open, read and write: opening a pipe waits for
    /// ever, reading a device may never end, and a folder or a link to nothing opens as no file at all.
    /// </summary>
    /// <exception cref="IOException">It is such a path. The message is one line, meant for whoever ran the program.</exception>
    public static void Refuse(string path)
    {
        if (Unfit(path) is { } kind)
            throw new IOException($"'{path}' is {kind}, not a plain file. Move it out of the way, or choose another data folder with --data-dir.");
    }

    /// <summary>
    /// "a pipe", "a device", "a socket", "a folder" or "a link to nothing" for a path that leads, through any links, to no
    /// plain file; null for a plain file, for a path that leads nowhere at all, and where it cannot be told.
    /// </summary>
    public static string? Unfit(string path)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(GnuLibc, out _))
            return Directory.Exists(path) ? "a folder" : null;

        var status = new byte[StatusBytes];
        if (statx(CurrentFolder, path, 0, TypeOnly, status) != 0)
        {
            bool leadsNowhere = Marshal.GetLastPInvokeError() is NoSuchFile or NotAFolder or TooManyLinks;
            return leadsNowhere && new FileInfo(path).LinkTarget is not null ? "a link to nothing" : null;
        }

        return (BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(ModeAt)) & TypeBits) switch
        {
            PlainFile => null,
            Folder => "a folder",
            Pipe => "a pipe",
            Socket => "a socket",
            _ => "a device",
        };
    }

    [DllImport(GnuLibc, SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, byte[] status);
}
