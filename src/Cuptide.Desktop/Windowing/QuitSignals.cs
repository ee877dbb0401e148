using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Cuptide.Desktop.Windowing;

/// <summary>Turns Ctrl-C and a request to terminate into an orderly end, between two frames.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool haveArrived;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Hear),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Hear),
    ];

    public bool HaveArrived => haveArrived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private unsafe void Hear(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        signal.Cancel = !haveArrived;
        haveArrived = true;

        // A minimised game sleeps until an event comes.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }
}
