/*
 * Turns key presses and releases from the game window, and mouse events watched through SDL, into
 * calls on the engine's input device. Keys go through OnKey, which drops repeats and picks out the
 * full-screen shortcut before it looks in the map. Mouse events go through OnEvent, which converts
 * window pixels to screen units.
 */
using Brantovar.Desktop.Rendering;
using Brantovar.Engine.Graphics;
using Brantovar.Engine.Input;
using Microsoft.Xna.Framework.Input;
using GameWindow = Microsoft.Xna.Framework.GameWindow;

namespace Brantovar.Desktop.Input;

/// <summary>Passes on the window's mouse and keys: as events, not polled states, so that a quick tap is never missed.</summary>
internal sealed class MouseAndKeys : IDisposable
{
    private const byte LeftButton = 1;

    /// <summary>
    /// Apart from the two named here, a Key must share its name with a member of Keys: Enum.Parse
    /// throws on any other, and the class then fails to initialise.
    /// </summary>
    private static readonly Dictionary<Keys, Key> KeyMap = Enum.GetValues<Key>().ToDictionary(key => key switch
    {
        Key.Minus => Keys.OemMinus,
        Key.Period => Keys.OemPeriod,
        _ => Enum.Parse<Keys>(key.ToString()),
    });

    private readonly GameWindow _window;
    private readonly InputDevice _input;
    /// <summary>
    /// Kept in a field so that Dispose removes the same delegate that the constructor added.
    /// </summary>
    private readonly Sdl.EventWatch _watch;
    private readonly HashSet<Keys> _held = [];

    public MouseAndKeys(GameWindow window, InputDevice input)
    {
        (_window, _input, _watch) = (window, input, OnEvent);
        window.KeyDown += (_, pressed) => OnKey(pressed.Key, down: true);
        window.KeyUp += (_, released) => OnKey(released.Key, down: false);
        Sdl.AddEventWatch(_watch, 0);
    }

    public event Action? FullScreenKeyPressed;

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private void OnKey(Keys key, bool down)
    {
        // Add gives false for a key already held, and Remove for one not held, so a second press
        // in a row or a stray release goes no further.
        bool isRepeat = down ? !_held.Add(key) : !_held.Remove(key);
        if (isRepeat)
        {
            return;
        }

        if (down && (key == Keys.F11 || (key == Keys.Enter && (_held.Contains(Keys.LeftAlt) || _held.Contains(Keys.RightAlt)))))
        {
            FullScreenKeyPressed?.Invoke();
        }
        else if (KeyMap.TryGetValue(key, out var mapped))
        {
            _input.SetKey(mapped, down);
        }
    }

    private int OnEvent(nint userData, in Sdl.MouseEvent mouse)
    {
        if (mouse.Type is >= Sdl.EventType.MouseMotion and <= Sdl.EventType.MouseButtonUp)
        {
            var area = FrameRenderer.Letterbox(_window.ClientBounds.Width, _window.ClientBounds.Height);
            // Window rows count downwards and the screen's upwards: in the lowest row of the area,
            // mouse.Y is Bottom - 1, which gives 0.5, the pixel's middle, before scaling.
            _input.MovePointer(new Vector2(mouse.X + 0.5f - area.X, area.Bottom - mouse.Y - 0.5f) * Screen.Height / area.Height);
            if (mouse is { Type: not Sdl.EventType.MouseMotion, Button: LeftButton })
            {
                _input.SetPointerButton(mouse.Type == Sdl.EventType.MouseButtonDown);
            }
        }

        return 0;
    }
}
