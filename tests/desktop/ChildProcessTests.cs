namespace Skarrow.Tests;

public sealed class ChildProcessTests
{
    /// <summary>Here the test closes the pipe that the system closes when it ends a test process, killed or not.</summary>
    [ScriptFact]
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
}
