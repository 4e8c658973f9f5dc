/*
 * Plays out the tower's end over about thirteen seconds of unpaused time. Collapse, called
 * directly or through Die, marks the tower dead and sets the flag that lets Step advance the
 * timer. Step hands each frame to Fall until 7.6 seconds and to Settle from then on. Settle
 * finishes through StopCollapse, which clears the flag and reports the loss to the game core.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>The tower of base defence. Destroyed, it shakes and sinks into its own dust, and then the flight is lost.</summary>
public sealed class RadarTower : AceObject, ICollidable
{
    private const float FallStart = 1;
    private const float FallStop = 7.6f;
    private const float FallRate = 20;
    private const float FadeTime = 0.6f;
    private const float DustStop = 8;
    private const float CollapseTime = 13;
    private const float ShakeChance = 0.2f;

    private static readonly Vector3 ShadowDrift = new(-21, 5.25f, 0);

    private bool _collapsing;
    private float _collapseTimer;

    public required SpriteRenderer Tower { get; init; }
    public required Node Shadow { get; init; }

    /// <summary>Switched off until the collapse, like the rubble.</summary>
    public required ParticleEffect Dust { get; init; }

    /// <summary>The rubble.</summary>
    public required SpriteRenderer DestroyedSpriteRenderer { get; init; }

    /// <summary>The sound of the collapse.</summary>
    public required AudioSource AudioSource { get; init; }

    public override void Die(Vector3 hitPoint, Type? projectile, float power) => Collapse();

    public void Collapse()
    {
        if (State == ObjectState.Dead)
        {
            return;
        }

        State = ObjectState.Dead;
        _collapsing = true;
        Dust.SetActive(true);
        AudioSource.PlayEffect();
    }

    public void StopCollapse()
    {
        _collapsing = false;
        ObjectManager.GameCore.RadarTowerDestroyed();
    }

    protected override void Step()
    {
        if (!_collapsing || GameCore.GamePaused)
        {
            return;
        }

        _collapseTimer += Time.Delta;
        if (_collapseTimer < FallStop)
        {
            Fall();
        }
        else
        {
            Settle();
        }
    }

    private void Fall()
    {
        // The first second only shakes. Sinking then lasts 6.6 seconds at 20 units a second, about
        // 132 units in all.
        if (_collapseTimer > FallStart)
        {
            Tower.Position -= Vector3.UnitY * (FallRate * Time.Delta);
            Shadow.Position += ShadowDrift * Time.Delta;
        }

        // A step right needs an offset of zero or less and a step left zero or more, so the shake
        // cannot wander away from the object's own X.
        float offset = Tower.Position.X - Position.X;
        Tower.Position += Dice.Roll() switch
        {
            > 1 - ShakeChance when offset <= 0 => Vector3.UnitX,
            < ShakeChance when offset >= 0 => -Vector3.UnitX,
            _ => Vector3.Zero,
        };
    }

    private void Settle()
    {
        // Runs from 0 at 7.6 seconds to 1 at 8.2, so the rubble appears as the tower fades; at 7.9
        // both are at half.
        float rubble = MathF.Min((_collapseTimer - FallStop) / FadeTime, 1);
        DestroyedSpriteRenderer.SetActive(true);
        DestroyedSpriteRenderer.Color = DestroyedSpriteRenderer.Color.WithAlpha(rubble);
        Tower.Color = Tower.Color.WithAlpha(1 - rubble);
        if (_collapseTimer > DustStop)
        {
            Dust.Stop();
        }

        if (_collapseTimer > CollapseTime)
        {
            StopCollapse();
        }
    }
}
