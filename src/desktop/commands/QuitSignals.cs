using System.Runtime.InteropServices;

namespace Mirovale.Desktop;

/// <summary>While it lives, the signals that would end the process ask for an orderly quit, on another thread.</summary>
internal sealed class QuitSignals(Action<PosixSignal> quit) : IDisposable
{
    private static readonly PosixSignal[] SIGNALS = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations =
    [
        .. SIGNALS.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit(context.Signal);
        })),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
