using System.Collections.Concurrent;

namespace Skarrow.Lab;

static class Threads
{
    /// <summary>Does the jobs on as many threads as <c>--threads</c> allows, and gives the results in the jobs' order.</summary>
    public static List<TResult> InParallel<TJob, TResult>(this IEnumerable<TJob> jobs, Arguments given, Func<TJob, TResult> work) =>
    [
        .. Partitioner.Create(jobs.ToList(), loadBalance: true).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(given.Option("--threads", Environment.ProcessorCount)).Select(work),
    ];
}
