/*
 * Fires the fighter's two weapons once a step, after it has moved: a missile when the rack allows
 * one, and bursts of five from the gun. The reload timer only starts a burst; the fire controller
 * then times its shots. A dead player stops both.
 */
namespace Brantovar.Gameplay.Enemies.Air;

public sealed partial class EnemyFighter
{
    private const int Burst = 5;
    private const float ShotDelay = 0.032f;
    private const float MuzzleJitter = 1.5f;

    private readonly MissileRack _rack = new(missiles: 3, firstDelay: 0);

    public required ITemplate<Missile> Missile { get; init; }

    private void TickFire(PlayerControlledObject player)
    {
        if (player.PlayerState == PlayerState.Dead)
        {
            return;
        }

        if (_rack.TakeMissile(this, player, this.DistanceX(player), isSteady: true))
        {
            Missile.Launch(this, FirePos[0], HeadingAngle - 180);
            ObjectManager.PlayMissileSound();
        }

        // Bursts come at random, wherever the player is.
        ReloadTimer -= Time.Delta;
        if (ReloadTimer <= 0)
        {
            ReloadTimer = ReloadTime * Dice.Roll();
            // At twice the game speed the shots come 0.016 seconds apart instead of 0.032.
            _fireController.Activate(Burst, ShotDelay / GameCore.GlobalSpeed);
        }

        // While the player is cloaked the controller is not ticked, so a burst waits.
        if (!player.Cloaked && _fireController.TickAndFire(Time.Delta))
        {
            var muzzle = FirePos[FirePosIndex].Position + Dice.Scatter(MuzzleJitter);
            ObjectManager.WeaponController.AddEnemyBullet(muzzle, HeadingAngle, this, _fireSpeed);
            FirePos[FirePosIndex].Get<Muzzle>()?.Discharge(player);
            IncreaseFirePosIndex();
        }
    }
}
