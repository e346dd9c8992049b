/*
 * Splits a number of inputs over monkey runs that play in parallel, then pools what they report. A
 * screen counts as missed if a run knew of it, or it is built on demand, and no run saw it. Faults
 * and stuck runs are counted apart, and either fails the report.
 */
namespace Skarrow.Lab;

/// <summary>Many monkeys, with consecutive seeds, which between them must reach every screen and find nothing wrong.</summary>
static class MonkeyRuns
{
    public const string Usage = "[--inputs N] [--runs N] [--threads N]";

    const int UsualInputs = 200_000, InputsARun = 2_500;

    public static void Run(Arguments given, Report report)
    {
        // The usual 200,000 inputs make 80 runs; fewer than 2,500 would divide to 0, so one run is
        // the least.
        int inputs = given.Option("--inputs", UsualInputs), count = given.Option("--runs", Math.Max(1, inputs / InputsARun));
        if (inputs < 1 || count < 1) throw new UsageException("It takes at least one input and one run.");

        // Rounds up, so that no input is dropped: 1,001 inputs in 2 runs are 501 each.
        var runs = Enumerable.Range(given.Seed, count).InParallel(given, seed => Told(Monkey.Run(seed, (inputs + count - 1) / count)));
        HashSet<string> seen = [.. runs.SelectMany(run => run.Seen)];
        string[] missed = [.. runs.SelectMany(run => run.Known).Concat(Screens.BuiltOnDemand).Except(seen).Order()];
        foreach (string screen in missed) Console.Error.WriteLine($"never reached: {screen}");
        report.Add("inputs", runs.Sum(run => run.Inputs));
        // The target is what was seen plus what was missed, so a single missed screen fails it.
        report.Add("screens_seen", seen.Count, atLeast: seen.Count + missed.Length);
        report.Add("errors", runs.Count(run => run is { Fault: not null, IsStuck: false }), atMost: 0);
        report.Add("stuck", runs.Count(run => run.IsStuck), atMost: 0);
    }

    static Rampage Told(Rampage run)
    {
        // Prints options that replay the run: its own seed, and one run so that the inputs are not
        // divided.
        if (run.Fault is not null) Console.Error.WriteLine($"--seed {run.Seed} --runs 1 --inputs {run.Inputs + 1}: {run.Fault}");
        return run;
    }
}
