using System.ComponentModel;
using System.Diagnostics;

namespace Skarrow.Desktop;

static class Browser
{
    /// <summary>Shows a web page in the system's browser. The address is one argument, and no command interpreter reads it.</summary>
    public static void Open(Uri page)
    {
        ProcessStartInfo start = OperatingSystem.IsWindows()
            ? new(page.AbsoluteUri) { UseShellExecute = true }
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [page.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception trouble)
        {
            Log.Warning($"No browser could be opened for {page}: {trouble.Message}");
        }
    }
}
