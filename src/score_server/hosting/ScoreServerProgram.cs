using System.Globalization;
using System.Runtime.InteropServices;

namespace Skarrow.ScoreServer;

/// <summary>The <c>score-server</c> command: the server on its own, for several players to share.</summary>
public static class ScoreServerProgram
{
    const string DefaultUrl = "http://127.0.0.1:5180";
    const string DefaultDataDir = "score-data";

    const string Usage = $"""
        usage: score-server [--urls URLS] [--data-dir DIR] [--country CODE] [--public-url URL]

          --urls URLS       where to listen, several parted by ";" (default {DefaultUrl}, this machine only;
                            http://0.0.0.0:5180 lets other machines in)
          --data-dir DIR    the folder of the database, which no other server may use at the same time
                            (default ./{DefaultDataDir})
          --country CODE    the two-letter country given to players whose request names no region, as
                            Accept-Language: en-GB does (default: this machine's region)
          --public-url URL  the address players reach the server by, such as https://scores.example.org when
                            it runs behind a proxy, for the links to pictures (default: the address a
                            request came in on)
          --help            show this text

        The protocol has no authentication: whoever can reach the server can post under any name.
        """;

    /// <summary>Serves until <paramref name="stop"/> completes. Exits with 2 for a bad option and 1 when it cannot start.</summary>
    /// <param name="listening">Is called once the server listens, before it says where.</param>
    public static async Task<int> RunAsync(string[] args, TextWriter output, TextWriter errors, Task stop, Action? listening = null)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            output.WriteLine(Usage);
            return 0;
        }

        void Report(string problem) => errors.WriteLine($"score-server: {problem}");

        try
        {
            var (dataDir, settings) = Parse(args);
            await using var server = await ScoreServerHost.StartAsync(dataDir, settings with { Report = Report });
            listening?.Invoke();
            foreach (var url in server.Urls) output.WriteLine($"Listening on {url}");
            await stop;
            return 0;
        }
        catch (FormatException badOption)
        {
            Report($"{badOption.Message} (see --help)");
            return 2;
        }
        catch (IOException cannotStart)
        {
            Report(cannotStart.Message);
            return 1;
        }
    }

    static async Task<int> Main(string[] args)
    {
        // Forms, replies and the database are written in the invariant culture whatever the system's; and a LANG that the
        // runtime cannot read, such as "de_DE,x", would end the process the first time the culture was asked for.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var serving = false;
        // Once the server listens, the first signal asks for a clean stop and a second one is left to end the process. A
        // start has nothing to stop cleanly, and whatever it waits on, a signal ends it at once.
        void OnSignal(PosixSignalContext signal) => signal.Cancel = Volatile.Read(ref serving) && stop.TrySetResult();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        return await RunAsync(args, Console.Out, Console.Error, stop.Task, listening: () => Volatile.Write(ref serving, true));
    }

    static (string DataDir, ServerSettings Settings) Parse(string[] args)
    {
        var dataDir = DefaultDataDir;
        var settings = new ServerSettings { Urls = [DefaultUrl] };
        var words = new Queue<string>(args);
        while (words.TryDequeue(out var option))
        {
            string Value() => words.TryDequeue(out var value) && value != "" && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new FormatException($"{option} needs a value");

            switch (option)
            {
                case "--urls": settings = settings with { Urls = Value().Split(';', StringSplitOptions.TrimEntries) }; break;
                case "--country": settings = settings with { Country = Value() }; break;
                case "--public-url": settings = settings with { PublicUrl = Value() }; break;
                case "--data-dir": dataDir = Value(); break;
                default: throw new FormatException($"unknown option {option}");
            }
        }

        return (dataDir, settings);
    }
}
