using System.Runtime.InteropServices;

namespace Huddle.Desktop;

/// <summary>
/// The requests to end that come from outside the window: a logout or a shutdown (SIGTERM), Ctrl+C in a terminal (SIGINT)
/// and a terminal that closes (SIGHUP). The game ends on each as it does on its close button, closing save and all.
/// </summary>
internal sealed class EndSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public EndSignals() => _registrations = [.. Handled.Select(signal => PosixSignalRegistration.Create(signal, Ask))];

    /// <summary>Set on the thread that the signal arrives on, and read by the main loop between frames.</summary>
    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Ask(PosixSignalContext context)
    {
        // Left alone, the runtime would end the process there and then, with the last changes unsaved.
        context.Cancel = true;
        _isRaised = true;
    }
}
