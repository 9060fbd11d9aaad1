using System.Runtime.InteropServices;
using Engine;

namespace Game.Desktop;

/// <summary>Turns Ctrl+C and termination signals into a normal quit, so quit hooks run and preferences are saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals(EngineLoop loop)
    {
        // The handler runs on another thread: it only posts the quit to the loop.
        void Handle(PosixSignalContext context)
        {
            context.Cancel = true;
            loop.Scheduler.Post(loop.RequestQuit);
        }
        registrations = [PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle)];
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
    }
}
