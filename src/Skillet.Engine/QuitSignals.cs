using System.Runtime.InteropServices;

namespace Skillet.Engine;

/// <summary>
/// Turns the system's request to end, as at a logout or shutdown or from Ctrl+C, into a quit between two frames, so
/// that the store saves what is pending as the game ends. A second request ends the process at once, as it would
/// have without this.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private readonly Action? onQuit;
    private volatile int received;

    /// <param name="onQuit">Called on another thread as the first request comes.</param>
    public QuitSignals(Action? onQuit = null)
    {
        this.onQuit = onQuit;
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
        ];
    }

    /// <summary>Whether a request to end has come.</summary>
    public bool IsReceived => received != 0;

    /// <summary>What a process ended by the request returns, as a shell tells it: 128 and the signal's number.</summary>
    public int ExitCode => 128 + received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        if (received != 0)
            return;
        context.Cancel = true;
        received = context.Signal == PosixSignal.SIGTERM ? 15 : 2;
        onQuit?.Invoke();
    }
}
