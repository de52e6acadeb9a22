using System.Runtime.InteropServices;

namespace Chenglan.Desktop;

/// <summary>Makes Ctrl+C and a request to terminate quit as closing the window does. A second signal kills.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly Action quit;
    private readonly PosixSignalRegistration[] registrations;
    private bool hasAsked;

    /// <param name="quit">Is called on a thread of the runtime's.</param>
    public QuitSignals(Action quit)
    {
        this.quit = quit;
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Interlocked.Exchange(ref hasAsked, true);
        quit();
    });
}
