/*
 * Passes messages of three levels through one private writer, which a single static switch, on by
 * default, can silence.
 */
namespace Brantovar.Engine.Scenes;

/// <summary>Diagnostic lines on standard error.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        // Tested on each call, after the caller has built its message, so switching off saves only
        // the output.
        if (Enabled)
        {
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
