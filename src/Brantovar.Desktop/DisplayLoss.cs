using System.Runtime.InteropServices;
using Brantovar.Engine.Services;

namespace Brantovar.Desktop;

/// <summary>
/// The X server ending under the game, as at some logouts, or the connection to it breaking. Left to itself the X library ends the
/// process at once as a failure, before the profile is saved; here the run is closed as a signal closes it, and then the process
/// ends at once, since nothing of the window or the graphics can be torn down without the display.
/// </summary>
internal static class DisplayLoss
{
    private const string Library = "libX11.so.6";

    /// <summary>Held for as long as the X library may call it.</summary>
    private static readonly LostHandler Handler = OnLost;

    private static WayOut? s_wayOut;
    private static IFileStore? s_files;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int LostHandler(nint display);

    /// <summary>Once the window is up, so that no handler set while it opened replaces this one.</summary>
    public static void CloseRunOnLoss(WayOut wayOut, IFileStore files)
    {
        if (!Sdl.OnX11)
        {
            return;
        }

        (s_wayOut, s_files) = (wayOut, files);
        _ = SetIOErrorHandler(Handler);
    }

    // Called on the game's thread, between steps, while it pumps events or shows a frame: the profile is whole.
    private static int OnLost(nint display)
    {
        int code = 0;
        try
        {
            s_wayOut?.Close();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(s_files is null ? $"{failure}" : CrashReport.Write(s_files, failure));
            code = 1;
        }

        WayOut.EndNow(code);
        return code;
    }

    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(LostHandler handler);
}
