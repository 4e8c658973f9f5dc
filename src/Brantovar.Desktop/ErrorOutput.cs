using System.Runtime.InteropServices;
using System.Text;

namespace Brantovar.Desktop;

/// <summary>
/// The error output, where the game tells the player what went wrong, as a courtesy: a launcher may have closed it, or its terminal
/// hung up. A line that cannot be written there is dropped, never the run. On Linux and macOS each line goes straight to the process's
/// standard error, which it has from its start, so that telling of a failure never needs a stream opened late or a descriptor of its
/// own: the one that the system would not give is often what failed.
/// </summary>
public sealed class ErrorOutput : TextWriter
{
    private const int StandardError = 2;
    private const int Interrupted = 4;

    private readonly Stream? _stream;

    private ErrorOutput(Stream? stream) => _stream = stream;

    public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <summary>From now on, everything that the game writes to <see cref="Console.Error"/> goes here.</summary>
    public static void Install()
    {
        // Windows hands the process its standard handles, so nothing needs opening there.
        Console.SetError(OperatingSystem.IsWindows() ? To(Console.OpenStandardError()) : new ErrorOutput(null));

        // Whatever a line needs on its way is loaded now, while the system still gives what loading takes: under a low limit on open
        // files, the first line told is often of the very failure that used the last of them up.
        Console.Error.Write(string.Empty);
    }

    /// <summary>An error output through a stream, as Windows gives it, that drops whatever the stream fails to write.</summary>
    public static ErrorOutput To(Stream stream) => new(stream);

    public override void Write(char value) => Write([value]);

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        byte[] bytes = Encoding.GetBytes(buffer.ToArray());
        try
        {
            if (_stream is not null)
            {
                _stream.Write(bytes);
            }
            else
            {
                WriteAll(bytes);
            }
        }
        catch (Exception)
        {
            // Nobody is there to read it, whichever way the output says so: on Windows, a handle open only to be read refuses the
            // write, and one that the system called off cancels it.
        }
    }

    // One write for the line and its end, so that lines from two threads are not cut into each other.
    public override void WriteLine(string? value) => Write($"{value}{NewLine}");

    public override void WriteLine(ReadOnlySpan<char> buffer) => Write($"{buffer}{NewLine}");

    private static void WriteAll(byte[] bytes)
    {
        for (int at = 0; at < bytes.Length;)
        {
            nint written = WriteTo(StandardError, ref bytes[at], bytes.Length - at);
            if (written > 0)
            {
                at += (int)written;
            }
            else if (written == 0 || Marshal.GetLastPInvokeError() != Interrupted)
            {
                return;
            }
        }
    }

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint WriteTo(int descriptor, ref byte bytes, nint count);
}
