using System.Diagnostics;

namespace Skarrow.Tests;

/// <summary>A test of the shell scripts, which the other systems run the game without.</summary>
sealed class ScriptFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? "The scripts are for Linux and macOS." : null;
}

/// <inheritdoc cref="ScriptFactAttribute"/>
sealed class ScriptTheoryAttribute : TheoryAttribute
{
    public override string? Skip => OperatingSystem.IsWindows() ? "The scripts are for Linux and macOS." : null;
}

/// <summary>
/// A folder of its own for one of the scripts, whose bin/ comes first on the PATH: its stand-ins for dotnet and the other
/// tools write down what they are asked to do in the file log.
/// </summary>
public abstract class ScriptFolder : IDisposable
{
    protected readonly string root = Directory.CreateTempSubdirectory("skarrow-script-").FullName;

    protected ScriptFolder(params string[] scripts)
    {
        foreach (string script in scripts)
            Write(script, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "scripts", script)));
        Tool("dpkg-query", "echo 'install ok installed'");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>A stand-in for a program, in the folder's bin/.</summary>
    protected void Tool(string name, string script)
    {
        string path = PathOf($"bin/{name}");
        Write($"bin/{name}", "#!/bin/sh\n" + script + "\n");
        const UnixFileMode Runnable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, Runnable);
    }

    /// <summary>Runs a script, and gives its exit code, its output and what it asked of the stand-ins.</summary>
    protected (int Code, string Output, string Asked) Run(string script, params string[] args)
    {
        var start = new ProcessStartInfo("bash", [PathOf(script), .. args]) { RedirectStandardOutput = true };
        start.Environment["PATH"] = $"{PathOf("bin")}:/usr/bin:/bin";
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEndAsync();
        bool ended = run.WaitForExit(ChildProcess.Patience);
        if (!ended) run.Kill(entireProcessTree: true);
        Assert.True(ended, $"{script} did not end.");

        string log = PathOf("log"), asked = File.Exists(log) ? File.ReadAllText(log) : "";
        File.Delete(log);
        return (run.ExitCode, output.Result, string.Join(' ', asked.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    protected string PathOf(string name) => Path.Combine(root, name);

    protected void Append(string name, string text) => File.AppendAllText(PathOf(name), text);

    protected void Write(string name, string text)
    {
        string path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
