using System.Diagnostics;

namespace Skarrow.Tests;

/// <summary>A program that a test has started. It never outlives the test.</summary>
sealed class ChildProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="display">The X display it may use; empty for none.</param>
    public ChildProcess(string display, string program, params IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;
    public StreamReader Output => process.StandardOutput;

    public static ChildProcess Skarrow(string display, params string[] args) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "skarrow.dll"), .. args]);

    public (int Code, string Errors) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();

    public void Dispose()
    {
        // Asked first, a virtual screen clears its socket away.
        if (!HasExited && !OperatingSystem.IsWindows()) Terminate();
        if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
        process.Dispose();
    }
}
