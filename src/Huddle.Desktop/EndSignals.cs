using System.Runtime.InteropServices;

namespace Huddle.Desktop;

/// <summary>
/// The requests to end that come from outside the window: a logout or a shutdown (SIGTERM), Ctrl+C in a terminal (SIGINT)
/// and a terminal that closes (SIGHUP). The game ends on each as it does on its close button, closing save and all. If it
/// has not ended a few seconds later, or a second request comes, it ends there and then, with the last whole save on disk.
/// </summary>
internal sealed class EndSignals : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly (PosixSignal Signal, int Number)[] Handled =
        [(PosixSignal.SIGTERM, 15), (PosixSignal.SIGINT, 2), (PosixSignal.SIGHUP, 1)];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public EndSignals() => _registrations = [.. Handled.Select(signal => PosixSignalRegistration.Create(signal.Signal, Ask))];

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
        var status = 128 + Handled.First(signal => signal.Signal == context.Signal).Number;
        if (_isRaised)
            EndNow(status);
        _isRaised = true;

        // A main loop that is stuck never reads the flag. Each save is renamed into place whole, so ending mid-save is safe.
        new Thread(() =>
        {
            Thread.Sleep(Patience);
            EndNow(status);
        })
        { IsBackground = true, Name = "end signal" }.Start();
    }

    private static void EndNow(int status)
    {
        Console.Error.WriteLine("Huddle was asked to end and has not yet; it ends now, with the last whole save.");
        Environment.Exit(status);
    }
}
