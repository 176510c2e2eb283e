using System.Runtime.InteropServices;

namespace Tessel.Desktop;

/// <summary>Notes a request to end the process, so that the game can end in its own order.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], signal => PosixSignalRegistration.Create(signal, Note));

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    void Note(PosixSignalContext signal) => signal.Cancel = received = true;
}
