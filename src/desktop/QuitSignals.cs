using System.Runtime.InteropServices;

namespace Skarrow.Desktop;

/// <summary>Turns Ctrl-C, a request to terminate and a closed terminal into a wish to quit, so that the game can save first.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly CancellationTokenSource wish = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    public CancellationToken Token => wish.Token;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Hear(PosixSignalContext signal)
    {
        signal.Cancel = true;
        wish.Cancel();
    }
}
