/*
 * Each step the inherited fall moves the bomb and adds to Life, which first opens the chute and
 * later sets off the burst; striking ground or an object ends the step in the ordinary bomb
 * impact, before the fuse is tested.
 */
namespace Brantovar.Gameplay.Weapons;

/// <summary>The nuclear bomb. It bursts in the air after three seconds; if it lands first, it is only a heavy bomb.</summary>
public sealed class ABomb : ParachuteBomb
{
    private const int Damage = 300;
    private const int BlastRadius = 500;
    private const float FuseTime = 3;
    private const float ChuteOpenTime = 0.7f;
    private const float ChuteFallSpeed = 50;
    private const float ShockWaveRange = 800;

    /// <summary>
    /// The cap bites within one step: 0.7 s after a level drop at normal game speed, 140 * 0.7 = 98
    /// is cut to 50.
    /// </summary>
    protected override float MaxFallSpeed => Life > ChuteOpenTime ? ChuteFallSpeed : base.MaxFallSpeed;

    public override void Drop()
    {
        ParachuteAnimation.Play();
        Power = Damage;
    }

    public void Explode()
    {
        ObjectManager.RemoveAceObject(this, destroy: true);
        ObjectManager.ShowExplosion(ExplosionType.Nuke, Position);
        ObjectManager.KillNearbyNuke(Position, BlastRadius, this);
        ObjectManager.NukeSound.PlayEffect();
        if (GameCore.Player is { } player && Vector3.Distance(player.Position, Position) < ShockWaveRange)
        {
            Vibration.Pulse();
        }

        GameCore.ShakeCameraBig(forceShake: true);
    }

    /// <summary>
    /// Ground always gets a crater, even where takesCrater is false or DoNotCreateCrater is set.
    /// </summary>
    protected override bool CutsCrater(bool onGround, bool takesCrater) => onGround;

    protected override void AfterFall()
    {
        if (Life > FuseTime)
        {
            Explode();
        }
    }
}
