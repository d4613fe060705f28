using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Takes the system's requests to stop from the first moment, so that one that comes while the game is still
/// starting ends it in order too, rather than killing it.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration onTerminate;
    private readonly PosixSignalRegistration onInterrupt;
    private volatile bool received;

    public StopSignals()
    {
        onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive);
        onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive);
    }

    public bool Received => received;

    public void Dispose()
    {
        onTerminate.Dispose();
        onInterrupt.Dispose();
    }

    private void Receive(PosixSignalContext signal) => signal.Cancel = received = true;
}
