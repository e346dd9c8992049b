namespace Skarrow.Tests;

public sealed class ChildProcessTests
{
    /// <summary>Here the test closes the pipe that the system closes when it ends a test process, killed or not.</summary>
    [UnixFact("Windows has no shell to watch over the programs that the tests start.")]
    public void The_programs_still_running_as_the_test_process_ends_end_with_it()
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

    /// <summary>A program that waits itself, as a game on a menu does, works too little for its work to bound the wait.</summary>
    [Fact]
    public void A_wait_for_a_program_that_hardly_works_ends_on_the_clock()
    {
        // Windows has no sleep, but its ping waits a second between two echoes of this machine.
        using var waiting = OperatingSystem.IsWindows()
            ? new ChildProcess("", "ping", "-n", "600", "127.0.0.1")
            : new ChildProcess("", "sleep", "600");
        Assert.Equal("it did not get there in 2 s on the clock", waiting.AwaitWhileWorking(() => false, ceiling: TimeSpan.FromSeconds(2)));
    }
}
