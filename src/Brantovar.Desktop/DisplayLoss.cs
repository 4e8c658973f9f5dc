using System.Runtime.InteropServices;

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

    // The X library ends the process when its handler returns, so this one never does, and gives back nothing.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void LostHandler(nint display);

    /// <summary>
    /// The run that a loss of the display closes. Called before anything opens the display: the X library keeps one handler for the
    /// whole process, and a display lost in the moments before it is set would end the run as a failure.
    /// </summary>
    public static void Closes(WayOut wayOut)
    {
        s_wayOut = wayOut;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
        {
            _ = SetIOErrorHandler(Handler);
        }
    }

    /// <summary>
    /// Again as soon as the game is on an X server, and once its window is up, so that no handler set while it opened replaces this one.
    /// </summary>
    public static void Watch()
    {
        if (s_wayOut is not null && Sdl.OnX11)
        {
            _ = SetIOErrorHandler(Handler);
        }
    }

    // Called on the game's thread, between steps, while it pumps events or shows a frame: the profile is whole.
    private static void OnLost(nint display) => s_wayOut!.CloseAndEnd();

    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(LostHandler handler);
}
