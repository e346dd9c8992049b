using System.Diagnostics;

namespace Skarrow.Tests;

public sealed class ChildProcessTests
{
    /// <summary>Windows has no sleep, but its ping waits a second between two echoes of this machine.</summary>
    static readonly string[] PingArguments = ["-n", "600", "127.0.0.1"];

    /// <summary>
    /// Here the test does what the system does when it ends a test process, killed or not: it closes the pipe to the shell
    /// that watches over the programs, or on Windows, which has no shell for it, the last handle of the job they are in.
    /// </summary>
    [Fact]
    public void The_programs_still_running_as_the_test_process_ends_end_with_it()
    {
        if (OperatingSystem.IsWindows()) EndWithTheJob();
        else EndWithTheShell();
    }

    static void EndWithTheShell()
    {
        using var running = new ChildProcess("", "sleep", "600");
        using var ended = new ChildProcess("", "sleep", "600");
        using (var orphans = new Orphans())
        {
            orphans.Started(running.Id);
            orphans.Started(ended.Id);
            // As if the test had ended it and the system had given its number to another program since.
            orphans.Ended(ended.Id);
        }

        Assert.Equal(128 + 9, running.AwaitExit().Code);
        Assert.False(ended.HasExited);
    }

    static void EndWithTheJob()
    {
        using var outside = Ping();
        // Not a ChildProcess, which would be in the job of all tests already.
        using var inside = Process.Start(new ProcessStartInfo("ping", PingArguments) { RedirectStandardOutput = true })!;
        try
        {
            using (var job = new OrphanJob()) job.Add(inside);
            Assert.True(inside.WaitForExit(ChildProcess.Patience), "The program in the job did not end with it.");
            Assert.False(outside.HasExited);
        }
        finally
        {
            inside.Kill();
        }
    }

    /// <summary>A program that waits itself, as a game on a menu does, works too little for its work to bound the wait.</summary>
    [Fact]
    public void A_wait_for_a_program_that_hardly_works_ends_on_the_clock()
    {
        using var waiting = OperatingSystem.IsWindows() ? Ping() : new ChildProcess("", "sleep", "600");
        Assert.Equal("it did not get there in 2 s on the clock", waiting.AwaitWhileWorking(() => false, ceiling: TimeSpan.FromSeconds(2)));
    }

    static ChildProcess Ping() => new("", "ping", PingArguments);
}
