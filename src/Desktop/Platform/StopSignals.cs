using System.Runtime.InteropServices;

namespace Mergerie.Desktop.Platform;

/// <summary>Turns Ctrl+C, a closed terminal and SIGTERM into a request to stop, so that the game can end in order.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public StopSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool Received => received;

    /// <summary>Called on another thread.</summary>
    public Action? OnReceived { get; set; }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = received = true;
        OnReceived?.Invoke();
    });
}
