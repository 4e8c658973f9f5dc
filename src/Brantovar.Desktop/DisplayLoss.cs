using System.Runtime.InteropServices;

namespace Brantovar.Desktop;

/// <summary>
/// The X server ending under the game, as at some logouts, or the connection to it breaking. Left to itself the X library ends the
/// process at once as a failure, before the profile is saved; here the run is closed as a signal closes it, and then the process
/// ends at once, since nothing of the window or the graphics can be torn down without the display. A request that the server
/// refuses, as it refuses an OpenGL context that no driver can give, is told and passed over rather than ending the process too:
/// the game then finds that it has no window, and says so, as it does wherever it cannot open one.
/// </summary>
internal static class DisplayLoss
{
    private const string Library = "libX11.so.6";

    /// <summary>Held for as long as the X library may call it.</summary>
    private static readonly LostHandler Handler = OnLost;

    /// <summary>Held for as long as the X library may call it.</summary>
    private static readonly RefusalHandler Refusal = OnRefused;

    private static WayOut? s_wayOut;

    // The X library ends the process when its handler returns, so this one never does, and gives back nothing.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void LostHandler(nint display);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int RefusalHandler(nint display, in RefusedRequest request);

    /// <summary>
    /// The run that a loss of the display closes. Called before anything opens the display: the X library keeps one handler of each
    /// kind for the whole process, and a display lost in the moments before they are set would end the run as a failure.
    /// </summary>
    public static void Closes(WayOut wayOut)
    {
        s_wayOut = wayOut;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
        {
            SetHandlers();
        }
    }

    /// <summary>
    /// Again as soon as the game is on an X server, and once its window is up, so that no handler set while it opened replaces this one.
    /// </summary>
    public static void Watch()
    {
        if (s_wayOut is not null && Sdl.OnX11)
        {
            SetHandlers();
        }
    }

    private static void SetHandlers()
    {
        _ = SetIOErrorHandler(Handler);
        _ = SetErrorHandler(Refusal);
    }

    // Called on the game's thread, between steps, while it pumps events or shows a frame: the profile is whole.
    private static void OnLost(nint display) => s_wayOut!.CloseAndEnd();

    // Calls nothing of the X library, which is in the middle of a call of its own.
    private static int OnRefused(nint display, in RefusedRequest request)
    {
        Console.Error.WriteLine(
            $"The display refused a request (error {request.ErrorCode}, request {request.RequestCode}.{request.MinorCode}).");
        return 0;
    }

    [DllImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static extern nint SetIOErrorHandler(LostHandler handler);

    [DllImport(Library, EntryPoint = "XSetErrorHandler")]
    private static extern nint SetErrorHandler(RefusalHandler handler);

    /// <summary>The X library's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct RefusedRequest
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
