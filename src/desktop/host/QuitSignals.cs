using System.Runtime.InteropServices;

namespace IronSaddle.Desktop;

/// <summary>Catches Ctrl+C, a closed terminal and a polite kill, which would end the process before it has saved.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool hasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Catch));
    }

    public bool HasArrived => hasArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Catch(PosixSignalContext signal)
    {
        signal.Cancel = true;
        hasArrived = true;
    }
}
