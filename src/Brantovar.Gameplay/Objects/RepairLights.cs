/*
 * Animate lets Step move a single lit lamp along the row, while LightAll and TurnOffAll go through
 * Hold, which stops that movement and sets the lamps alike.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>The lamps of the repair spot: a running light offers a repair, and all are lit while one is under way.</summary>
public sealed class RepairLights : Behaviour
{
    private const float ChaseSeconds = 0.04f;

    private float _animationTimer;
    private int _currentLight = -1;
    private bool _animating;
    /// <summary>
    /// Lets repeated TurnOffAll calls skip the lamps. It starts false, so the first call does
    /// switch them.
    /// </summary>
    private bool _allOff;

    public required IReadOnlyList<RepairLight> Lights { get; init; }

    public void Animate() => (_animating, _allOff) = (true, false);

    public void LightAll() => Hold(on: true);

    public void TurnOffAll()
    {
        if (!_allOff)
        {
            Hold(on: false);
        }
    }

    protected override void Step()
    {
        if (!_animating || GameCore.GamePaused || Lights.Count == 0)
        {
            return;
        }

        _animationTimer -= Time.Delta;
        if (_animationTimer <= 0)
        {
            // Adding the interval carries any overshoot into the next wait, though a long frame
            // still moves the light only one place.
            _animationTimer += ChaseSeconds;
            _currentLight = (_currentLight + 1) % Lights.Count;
            SwitchAll(on: false);
            Lights[_currentLight].TurnOn();
        }
    }

    private void Hold(bool on)
    {
        (_animating, _allOff) = (false, !on);
        SwitchAll(on);
    }

    private void SwitchAll(bool on)
    {
        for (int i = 0; i < Lights.Count; i++)
        {
            Lights[i].Switch(on);
        }
    }
}
