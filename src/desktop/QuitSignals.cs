using System.Runtime.InteropServices;

namespace Skarrow.Desktop;

/// <summary>
/// Turns Ctrl-C, a request to terminate and a closed terminal into a wish to quit, so that the game can save first. Until the
/// game listens, a signal ends the process at once: a start that waits on something, such as a display that does not answer,
/// never needs killing.
/// </summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly CancellationTokenSource wish = new();
    readonly PosixSignalRegistration[] registrations;
    volatile bool listening;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public CancellationToken Token => wish.Token;

    /// <summary>The game runs, and has something to save: the next signal is a wish to quit, which <see cref="Token"/> tells.</summary>
    public void Listen() => listening = true;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Hear(PosixSignalContext signal)
    {
        // Before the game runs there is nothing to save yet.
        signal.Cancel = listening;
        wish.Cancel();
    }
}
