using System.Diagnostics;
using System.Net.Sockets;

namespace Skarrow.Tests;

/// <summary>Puts what is no plain file where a program expects one, each kind as its refusal names it.</summary>
static class NoPlainFile
{
    /// <returns>What must stay open for it to stay: a socket's file goes with the socket.</returns>
    public static IDisposable? Make(string path, string kind)
    {
        switch (kind)
        {
            // Without a writer, opening a pipe waits for ever.
            case "a pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                return null;

            // Reading this device never comes to an end.
            case "a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;

            case "a socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;

            case "a folder":
                Directory.CreateDirectory(path);
                return null;

            case "a link to nothing":
                File.CreateSymbolicLink(path, Path.GetFileName(path) + ".gone");
                return null;

            default:
                throw new ArgumentException($"There is no kind of file '{kind}'.", nameof(kind));
        }
    }

    /// <summary>The one line that refuses it, as both programs say it.</summary>
    public static string Refusal(string path, string kind) =>
        $"'{path}' is {kind}, not a plain file. Move it out of the way, or choose another data folder with --data-dir.";
}
