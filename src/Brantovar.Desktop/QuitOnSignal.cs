using System.Runtime.InteropServices;

namespace Brantovar.Desktop;

/// <summary>
/// A logout, a kill or Ctrl+C in a terminal ends the game as quitting from the main menu does: the game's own thread leaves its loop
/// after a whole step, so that the profile is saved and the run's mark is taken away. A game that has not begun to close a few seconds
/// after the signal, or after the main menu is up if it was still starting, ends at once, as does one sent a second signal, with the code
/// that a shell gives a process that the signal ended; it leaves its mark, as that run did not close.
/// </summary>
public sealed class QuitOnSignal : IDisposable
{
    private const int ShellSignalCodes = 128;

    private static readonly PosixSignal[] Closing = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>Far beyond the frame in which a stepping game takes the quit.</summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(5);

    private readonly Lock _lock = new();
    private readonly PosixSignalRegistration[] _registrations;
    private WayOut? _wayOut;
    private bool _asked;

    public QuitOnSignal() => _registrations = [.. Closing.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    /// <summary>From now on a signal quits this game, as does one that came before it was there.</summary>
    public void Reach(WayOut wayOut)
    {
        lock (_lock)
        {
            _wayOut = wayOut;
            if (_asked)
            {
                wayOut.Host.Post(wayOut.Host.Quit);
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

    private static int CodeFor(PosixSignal signal) => ShellSignalCodes + signal switch
    {
        PosixSignal.SIGHUP => 1,
        PosixSignal.SIGINT => 2,
        _ => 15,
    };

    private void Quit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        int code = CodeFor(signal.Signal);
        lock (_lock)
        {
            if (_asked)
            {
                WayOut.EndNow(code);
            }

            _asked = true;
            _wayOut?.Host.Post(_wayOut.Host.Quit);
        }

        WayOut.EndAfter(Unanswered, code, unless: Answered, notYet: Starting);
    }

    private bool Answered()
    {
        lock (_lock)
        {
            return _wayOut?.HasBegun == true;
        }
    }

    // A start can take many seconds on a busy machine, and the game takes the quit at the end of it.
    private bool Starting()
    {
        lock (_lock)
        {
            return _wayOut is not { HasStarted: true };
        }
    }
}
