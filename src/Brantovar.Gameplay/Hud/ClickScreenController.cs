namespace Brantovar.Gameplay.Hud;

/// <summary>A screen that stays up for a few seconds and then gives way to any press.</summary>
public sealed class ClickScreenController : Behaviour
{
    private const float MinimumShowTime = 3;

    private Action? _actionWhenDone;
    private float _showTimer;

    public bool MayClose => _showTimer >= MinimumShowTime;

    public void Show(Action? action)
    {
        _showTimer = 0;
        _actionWhenDone = action;
    }

    protected override void Step()
    {
        _showTimer += Time.Delta;
        if (!MayClose || !(UserInput.PointerHeld || UserInput.KeyHeld(Controls.Advance)))
        {
            return;
        }

        var action = _actionWhenDone;
        _actionWhenDone = null;
        SetActive(false);
        action?.Invoke();
    }
}
