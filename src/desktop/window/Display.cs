using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Skarrow.Desktop;

/// <summary>Opens Raylib's one window. Raylib crashes where there is no screen or no OpenGL, so both are checked first.</summary>
public static partial class Display
{
    const string X11 = "libX11.so.6", Glx = "libGLX.so.0";

    /// <summary>How Raylib's window library says that OpenGL, its version or a pixel format is unavailable.</summary>
    static readonly string[] NoOpenGlWarnings = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <exception cref="CannotStartException">No window can be had here.</exception>
    public static unsafe void Open(int width, int height, string title, ConfigFlags flags)
    {
        if (OperatingSystem.IsLinux()) CheckX11();
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&ExitIfWindowFailed);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
    }

    /// <summary>With too old a driver Raylib warns and then crashes. No exception can pass through it, so the program ends here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void ExitIfWindowFailed(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!NoOpenGlWarnings.Any(warning.StartsWith)) return;
        Refusal.Tell("The window could not be opened. The game needs OpenGL 3.3.", windowFailed: true);
        Environment.Exit(1);
    }

    static void CheckX11()
    {
        foreach (var (library, package) in new[] { (X11, "libx11-6"), (Glx, "libglx0") })
            if (!NativeLibrary.TryLoad(library, out _))
                throw new CannotStartException($"{library} is missing. Install the package {package}.");

        // The connection stays open: closing it would unload the driver that the window is about to use,
        // and a virtual screen restarts when its last client leaves.
        nint display = XOpenDisplay(0);
        if (display == 0) throw new CannotStartException("There is no display to open a window on. Run it from a desktop, or set DISPLAY.");

        if (glXGetFBConfigs(display, XDefaultScreen(display), out int count) == 0 || count == 0)
            throw new CannotStartException("The display has no OpenGL driver. Install the packages libglx-mesa0 and libgl1-mesa-dri.");
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Glx)]
    private static partial nint glXGetFBConfigs(nint display, int screen, out int count);
}
