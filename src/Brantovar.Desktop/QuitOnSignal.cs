using System.Runtime.InteropServices;
using Brantovar.Engine.Scenes;

namespace Brantovar.Desktop;

/// <summary>
/// A logout, a kill or Ctrl+C in a terminal ends the game as quitting from the main menu does: the game's own thread leaves its loop
/// after a whole step, so that the window closes as it should and the run's mark is taken away.
/// </summary>
public sealed class QuitOnSignal : IDisposable
{
    private static readonly PosixSignal[] Closing = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly Lock _lock = new();
    private readonly PosixSignalRegistration[] _registrations;
    private Host? _host;
    private bool _asked;

    public QuitOnSignal() => _registrations = [.. Closing.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    /// <summary>From now on a signal quits this game, as does one that came before it was there.</summary>
    public void Reach(Host host)
    {
        lock (_lock)
        {
            _host = host;
            if (_asked)
            {
                host.Post(host.Quit);
            }
        }
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        lock (_lock)
        {
            _asked = true;
            _host?.Post(_host.Quit);
        }
    }
}
