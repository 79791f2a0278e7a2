using System.Runtime.InteropServices;

namespace Ninefold.App;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (shutdown, Ctrl+C, logout) become a quit request for the game: the signal thread only
/// passes the request on, and the main thread's frame loop quits with the quit saves. A second signal while the
/// first is being handled ends the process at once, as the signal would without us.
/// </summary>
internal sealed class TerminationSignals : IDisposable
{
    private static readonly PosixSignal[] SIGNALS = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly Action<string> mRequestQuit;
    private readonly List<PosixSignalRegistration> mRegistrations = [];
    private int mReceived;

    public TerminationSignals(Action<string> requestQuit)
    {
        mRequestQuit = requestQuit;
        foreach (var signal in SIGNALS)
        {
            mRegistrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
    }

    public void Dispose()
    {
        foreach (var registration in mRegistrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref mReceived, 1) != 0)
        {
            return;
        }
        context.Cancel = true;
        mRequestQuit(context.Signal + " received");
    }
}
