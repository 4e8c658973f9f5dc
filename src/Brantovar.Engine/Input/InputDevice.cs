namespace Brantovar.Engine.Input;

/// <summary>
/// Takes mouse and key events from a window, a test or a bot whenever they come, and turns them into one snapshot a step.
/// A press shorter than a step is held for one step, and none is seen twice.
/// </summary>
public sealed class InputDevice
{
    private readonly Switch[] _keys = new Switch[Enum.GetValues<Key>().Length];
    private readonly Vector2[] _touch = new Vector2[1];
    private Switch _button;
    private Vector2 _latestPointer = new(-1, -1);
    private Vector2 _pressedAt;

    internal Vector2 Pointer => _touch[0];

    internal ReadOnlySpan<Vector2> Touches => _button.Held ? _touch : [];

    internal ref Switch Button => ref _button;

    /// <param name="position">In the virtual screen.</param>
    public void MovePointer(Vector2 position) => _latestPointer = position;

    public void SetPointerButton(bool down)
    {
        if (_button.Report(down))
        {
            _pressedAt = _latestPointer;
        }
    }

    public void SetKey(Key key, bool down) => _keys[(int)key].Report(down);

    public void ReleaseAll()
    {
        _button.Report(false);
        foreach (ref var key in _keys.AsSpan())
        {
            key.Report(false);
        }
    }

    internal ref Switch StateOf(Key key) => ref _keys[(int)key];

    internal void TakeSnapshot()
    {
        _button.Advance();
        _touch[0] = _button.Down ? _pressedAt : _latestPointer;
        foreach (ref var key in _keys.AsSpan())
        {
            key.Advance();
        }
    }

    internal struct Switch
    {
        private bool _physical;
        private bool _pressWaiting;

        public bool Down { get; set; }

        public bool Held { get; private set; }

        public bool Up { get; set; }

        /// <summary>Records the physical state, and says whether that was a new press.</summary>
        public bool Report(bool down)
        {
            bool pressed = down && !_physical;
            _pressWaiting |= pressed;
            _physical = down;
            return pressed;
        }

        public void Advance()
        {
            Up = Held && (!_physical || _pressWaiting);
            Down = !Held && _pressWaiting;
            _pressWaiting &= !Down;
            Held = Down || (Held && !Up);
        }
    }
}
