using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brantovar.Desktop;

/// <summary>
/// A logout, a kill or Ctrl+C in a terminal ends the game as quitting from the main menu does: the game's own thread leaves its loop
/// after a whole step, so that the profile is saved and the run's mark is taken away. A game that has not closed a few seconds after
/// the signal, or after its start if it was still starting (and within half a minute at most), ends at once, as does one asked again
/// before it has begun to close, with the code that a shell gives a process that the signal ended; it leaves its mark, as that run
/// did not close.
/// </summary>
public sealed class QuitOnSignal : IDisposable
{
    private const int ShellSignalCodes = 128;

    private static readonly PosixSignal[] Closing = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>Far beyond the frame in which a stepping game takes the quit.</summary>
    private static readonly TimeSpan Unanswered = TimeSpan.FromSeconds(5);

    /// <summary>Far beyond a start held up by a busy machine, at the end of which the game takes the quit.</summary>
    private static readonly TimeSpan UnansweredWhileStarting = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Signals that come within this of the first belong to it: a logout sends more than one, and a closing terminal sends its shell's
    /// hang-up as well as the system's.
    /// </summary>
    private static readonly TimeSpan Together = TimeSpan.FromSeconds(1);

    /// <summary>Far beyond the moment between a handler's leaving the pool's queue and its running.</summary>
    private static readonly TimeSpan OutOfTheQueue = TimeSpan.FromSeconds(0.25);

    private readonly Lock _lock = new();
    private readonly PosixSignalRegistration[] _registrations;
    private WayOut? _wayOut;
    private long? _firstAt;
    private int _firstCode;
    private bool _started;
    private long? _queuedAfterTogetherRanAt;

    public QuitOnSignal() => _registrations = [.. Closing.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    /// <summary>From now on a signal quits this game, as does one that came before it was there.</summary>
    public void Reach(WayOut wayOut)
    {
        lock (_lock)
        {
            _wayOut = wayOut;
            if (_firstAt is not null)
            {
                wayOut.Host.Post(wayOut.Host.Quit);
            }
        }
    }

    /// <summary>The start is over and the game steps at its usual rate: a signal that came during it is now answered within
    /// moments.</summary>
    public void Started()
    {
        lock (_lock)
        {
            _started = true;
            if (_firstAt is not null)
            {
                WayOut.EndAfter(Unanswered, _firstCode, unless: Answered);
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
        long at = Stopwatch.GetTimestamp();
        signal.Cancel = true;
        int code = CodeFor(signal.Signal);
        lock (_lock)
        {
            if (_firstAt is { } first)
            {
                // A close under way is bounded already, and a save cut short in it would lose what the player asked to keep.
                if (AskedAgain(signal.Signal, first, at) && _wayOut?.HasBegun != true)
                {
                    WayOut.EndNow(code);
                }

                return;
            }

            (_firstAt, _firstCode) = (at, code);
            _wayOut?.Host.Post(_wayOut.Host.Quit);
            WayOut.EndAfter(_started ? Unanswered : UnansweredWhileStarting, code, unless: Answered);
            QueueAfterTogether();
        }
    }

    /// <summary>
    /// Whether a signal came after those that came together with the first. The runtime runs the handlers of a kill and of Ctrl+C on
    /// threads of their own, at once, but that of a hang-up through the pool, where a level's build can hold it back for seconds: it is
    /// judged by its place in the pool's queue, which the pool empties in order. One that runs well after work queued at the end of the
    /// first's moment came out of the queue was queued after it.
    /// </summary>
    private bool AskedAgain(PosixSignal signal, long first, long at) => signal == PosixSignal.SIGHUP
        ? _queuedAfterTogetherRanAt is { } ran && Stopwatch.GetElapsedTime(ran, at) > OutOfTheQueue
        : Stopwatch.GetElapsedTime(first, at) > Together;

    private void QueueAfterTogether()
    {
        // A thread of its own rather than a timer, which would itself wait in the pool's queue.
        var queue = new Thread(() =>
        {
            Thread.Sleep(Together);
            _ = ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    lock (_lock)
                    {
                        _queuedAfterTogetherRanAt = Stopwatch.GetTimestamp();
                    }
                },
                null);
        })
        {
            IsBackground = true,
            Name = "Signals together",
        };
        queue.Start();
    }

    private bool Answered()
    {
        WayOut? wayOut;
        lock (_lock)
        {
            wayOut = _wayOut;
        }

        // Outside the lock: a close under way is waited for, and a signal that comes meanwhile must still be taken.
        return wayOut?.HasClosed() == true;
    }
}
