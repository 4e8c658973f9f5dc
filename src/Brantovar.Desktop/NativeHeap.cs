using System.Runtime.InteropServices;

namespace Brantovar.Desktop;

/// <summary>The C library's heap, from which painters, sounds and a software renderer's textures take their memory.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 * 1024;

    /// <summary>
    /// Left alone, the GNU library keeps every thread's largest blocks for reuse once they are freed: hundreds of megabytes after
    /// a few levels. Other systems give them back unasked.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint function))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(function)(MapThresholdOption, LargeBlockBytes);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);
}
