using System.Diagnostics.CodeAnalysis;
using System.Runtime.ExceptionServices;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop.Services;

// What the game is told when the disk says no.
public sealed partial class DiskFileStore
{
    private static IOException Denied(UnauthorizedAccessException e) => new(e.Message, e);

    // Whatever goes wrong reaches the game as an IOException, a refusal of rights included.
    private static T Guarded<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (UnauthorizedAccessException e)
        {
            throw Denied(e);
        }
    }

    private static void Guarded(Action access) => Guarded(() =>
    {
        access();
        return true;
    });

    // A full disk reaches the game as such, so that it can tell the player; any other failure goes on as it came.
    [DoesNotReturn]
    private static void Rethrow(IOException failure)
    {
        if (IsDiskFull(failure))
        {
            throw new DiskFullException(failure.Message, failure);
        }

        ExceptionDispatchInfo.Throw(failure);
    }

    // Windows' own numbers, which the runtime wraps in an HRESULT.
    private const int ERROR_HANDLE_DISK_FULL = 39;
    private const int ERROR_DISK_FULL = 112;

    // The runtime gives the system's own error number on Unix, and on Windows wraps it in an HRESULT.
    private static bool IsDiskFull(IOException e) => OperatingSystem.IsWindows()
        ? e.HResult is unchecked((int)0x80070000) + ERROR_DISK_FULL or unchecked((int)0x80070000) + ERROR_HANDLE_DISK_FULL
        : e.HResult == Posix.ENOSPC || e.HResult == Posix.EDQUOT;
}
