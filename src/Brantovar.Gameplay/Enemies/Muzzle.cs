/*
 * Plays a muzzle's flash on each discharge, and its sound only when a listener is near enough.
 */
namespace Brantovar.Gameplay.Enemies;

/// <summary>The flash and the report of every shot that leaves from this node.</summary>
public sealed class Muzzle : Component
{
    private const float HeardInFullWithin = 350;
    private const float Earshot = 1200;

    public ParticleEffect? Flash { get; init; }
    public AudioSource? Report { get; init; }

    public void Discharge(AceObject? listener)
    {
        Flash?.Play();
        float distance = listener is null ? Earshot : Vector3.Distance(Position, listener.Position);
        if (Report is not null && distance < Earshot)
        {
            // Full volume up to 350, then a straight fall to nothing at 1200: 775 away gives 425 /
            // 850 = 0.5.
            Report.Volume = MathF.Min(1, (Earshot - distance) / (Earshot - HeardInFullWithin));
            Report.PlayEffect();
        }
    }
}
