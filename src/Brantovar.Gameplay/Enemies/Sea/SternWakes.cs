/*
 * Drives both wakes in step with each other, and Stop hides them for good, since a stopped
 * WakeController ignores Animate.
 */
namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>A boat's two stern wakes, half a cycle apart.</summary>
public sealed class SternWakes
{
    private readonly WakeController _first;
    private readonly WakeController _second;

    public SternWakes(SpriteRenderer bottomWake, SpriteRenderer bottomWake2)
    {
        _first = new WakeController(bottomWake);
        _second = new WakeController(bottomWake2);
        // Starts it at -0.05 + 0.5 * 0.35 = 0.125.
        _second.SetDx(0.5f);
    }

    public void Animate()
    {
        _first.Animate();
        _second.Animate();
    }

    public void Stop()
    {
        _first.Stop();
        _second.Stop();
    }
}
