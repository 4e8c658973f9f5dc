namespace Brantovar.Gameplay.Hud;

/// <summary>Hides its panel at a press anywhere.</summary>
public sealed class AutoClose : Behaviour
{
    protected override void Step()
    {
        if (UserInput.PointerHeld)
        {
            SetActive(false);
        }
    }
}
