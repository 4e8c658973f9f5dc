using System.Runtime.InteropServices;
using System.Text;
using Brantovar.Engine.Graphics;

namespace Brantovar.Desktop;

/// <summary>What the game needs of the windowing library that MonoGame ships, and MonoGame does not offer.</summary>
internal static class Sdl
{
    private const string Library = "SDL2";
    private const uint ErrorBox = 0x10;

    static Sdl()
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in MouseEvent mouseEvent);

    /// <summary>An OpenGL function that takes nothing and returns nothing.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void GlCommand();

    public enum EventType
    {
        MouseMotion = 0x400,
        MouseButtonDown,
        MouseButtonUp,
    }

    /// <summary>With no display the library does not fail: it falls back to a driver that shows nothing.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>Whether the window is on an X server, rather than Wayland's or another system's own display.</summary>
    public static bool OnX11 => Marshal.PtrToStringUTF8(GetVideoDriver()) == "x11";

    /// <summary>Gives the window an icon; before the window first shows, the desktop never sees another.</summary>
    public static void SetIcon(nint window, WindowIcon icon)
    {
        var pin = GCHandle.Alloc(icon.TopDown, GCHandleType.Pinned);
        nint surface = CreateSurface(
            pin.AddrOfPinnedObject(), icon.Width, icon.Height, 32, icon.Width * 4, 0xff, 0xff00, 0xff0000, 0xff000000);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
        pin.Free();
    }

    /// <summary>
    /// Without a runtime folder no Wayland display can be reached, and the attempt only prints a complaint of its own beside
    /// the game's one line. A driver that the player names still wins.
    /// </summary>
    public static void PassOverUnreachableWayland()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
        {
            _ = SetHint("SDL_VIDEODRIVER\0"u8.ToArray(), "x11\0"u8.ToArray());
        }
    }

    /// <summary>Needs neither a window nor OpenGL, and returns once the box has been closed.</summary>
    public static void ShowError(string message) =>
        _ = ShowMessageBox(ErrorBox, "Brantovar\0"u8.ToArray(), Encoding.UTF8.GetBytes($"{message}\0"), window: 0);

    /// <summary>A function of the OpenGL context that is current on this thread, if it has one by that name.</summary>
    public static GlCommand? GlFunction(string name) => GetProcAddress(Encoding.ASCII.GetBytes($"{name}\0")) is var address and not 0
        ? Marshal.GetDelegateForFunctionPointer<GlCommand>(address)
        : null;

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetHint")]
    private static extern int SetHint(byte[] name, byte[] value);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static extern nint GetVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static extern nint CreateSurface(
        nint pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    private static extern nint GetProcAddress(byte[] name);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static extern void FreeSurface(nint surface);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    private static extern int ShowMessageBox(uint kind, byte[] title, byte[] message, nint window);

    /// <summary>A picture as a window's icon takes it, top row first, not premultiplied.</summary>
    public sealed record WindowIcon(int Width, int Height, Pixel[] TopDown)
    {
        /// <summary>Paints the picture, on any thread.</summary>
        public static WindowIcon Of(PaintedTexture picture) =>
            new(picture.Width, picture.Height, [.. picture.Rasterize(premultiplied: false).Chunk(picture.Width).Reverse().SelectMany(row => row)]);
    }

    /// <summary>The fields that motion and button events share; in any other event only the type means anything.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct MouseEvent
    {
        [FieldOffset(0)]
        public readonly EventType Type;

        [FieldOffset(16)]
        public readonly byte Button;

        [FieldOffset(20)]
        public readonly int X;

        [FieldOffset(24)]
        public readonly int Y;
    }
}
