using System.Diagnostics;
using System.Globalization;
using Skarrow.ScoreServer;

namespace Skarrow.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        // The game's own start. The process may have begun long before: a script that builds the game and then hands its
        // process over to it, as play.sh does, leaves the process the start time of the script.
        long started = Stopwatch.GetTimestamp();
        var language = SystemCulture.Settle();
        // Until the options are read, the folder they name is not known for sure.
        Refusal.LogFolder = args.Contains("--data-dir") ? null : Options.DefaultDataDir;
        try
        {
            var options = Options.Parse(args);
            Refusal.LogFolder = options.DataDir;
            if (options.WantsHelp) ShowHelp();
            else Play(options, language, started);
            return 0;
        }
        catch (Exception refusal) when (refusal is CannotStartException or DataFolderException)
        {
            // The log is that of the copy that has the folder, which goes on.
            if (refusal is DataFolderException { IsInUse: true }) Refusal.LogFolder = null;
            Refusal.Tell(refusal.Message);
            return 1;
        }
    }

    /// <summary>Where no terminal shows it, the help is shown as a refusal would be.</summary>
    static void ShowHelp()
    {
        Console.WriteLine(Options.Help);
        if (Refusal.NeedsWindow) RefusalWindow.Show(Options.Help, windowFailed: false, isHelp: true);
    }

    static void Play(Options options, CultureInfo language, long started)
    {
        using var signals = new QuitSignals();
        GameLog.Check(options.DataDir);
        GameLog? log = null;
        void Report(string trouble)
        {
            // The server starts with the first request, by when the log is open.
            if (log is null) Console.Error.WriteLine($"score server: {trouble}");
            else log.Write(LogLevel.Warning, $"Score server: {trouble}");
        }

        using var scoreServer = new EmbeddedServer(new() { Report = Report });
        var mixer = new Mixer();
        var game = new SkarrowGame(new()
        {
            DataFolder = options.DataDir,
            Seed = options.Seed,
            Speakers = mixer,
            Language = language,
            ScoreServerUrl = options.ScoreServer?.ToString(),
            EmbeddedScoreServer = scoreServer.StartAsync,
            OpenBrowser = Browser.Open,
            DeveloperMode = options.Dev,
        });
        log = new GameLog(game.Folder);
        game.App.Logged += log.Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        Log.Info($"Starting with seed {options.Seed}, on a system in the language '{language.Name}'.");

        using var window = new GameWindow();
        using var soundCard = new SoundCard(mixer, log);
        try
        {
            signals.Listen();
            window.Run(game.App, mixer, signals.Token, started);
        }
        finally
        {
            game.Quit();
        }
    }
}
