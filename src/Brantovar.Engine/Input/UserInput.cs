using Brantovar.Engine.Scenes;

namespace Brantovar.Engine.Input;

/// <summary>This step's input. "Down" and "Up" are true for the one step of the change, "Held" for every step between.</summary>
public static class UserInput
{
    /// <summary>In the virtual screen, whose origin is at the bottom left.</summary>
    public static Vector2 PointerPosition => Device.Pointer;

    public static bool PointerDown => Device.Button.Down;

    public static bool PointerHeld => Device.Button.Held;

    /// <summary>The fingers on the screen: the pointer is one while its button is held.</summary>
    public static ReadOnlySpan<Vector2> Touches => Device.Touches;

    private static InputDevice Device => Host.Current.Input;

    public static bool KeyDown(Key key) => Device.StateOf(key).Down;

    public static bool KeyHeld(Key key) => Device.StateOf(key).Held;

    public static bool KeyUp(Key key) => Device.StateOf(key).Up;

    /// <summary>Hides this step's press or release of a key from everything that steps later.</summary>
    public static void Consume(Key key)
    {
        ref var state = ref Device.StateOf(key);
        state.Down = state.Up = false;
    }
}
