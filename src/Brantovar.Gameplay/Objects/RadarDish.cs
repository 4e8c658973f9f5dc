/*
 * Sets off a big explosion at each of the dish's points, then counts down in Step and has the
 * object manager destroy the dish one second later.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>A dish on the ground that blows up when an enemy soldier reaches it.</summary>
public sealed class RadarDish : AceObject
{
    private const float TimeToVanish = 1;

    private float _deathClock;

    public required IReadOnlyList<Node> ExplosionPoints { get; init; }

    public void Explode(ExplosionController explosionController)
    {
        // A positive clock means the dish is already blowing up, so another call neither repeats
        // the blasts nor restarts the countdown.
        if (_deathClock > 0)
        {
            return;
        }

        _deathClock = TimeToVanish;
        foreach (var point in ExplosionPoints)
        {
            explosionController.InitExplosion(ExplosionType.Big, point.Position, Quaternion.Identity);
        }
    }

    protected override void Step()
    {
        if (_deathClock > 0)
        {
            _deathClock -= Time.Delta;
            if (_deathClock <= 0)
            {
                ObjectManager.RemoveAceObject(this, destroy: true);
            }
        }

        AdjustY();
    }
}
