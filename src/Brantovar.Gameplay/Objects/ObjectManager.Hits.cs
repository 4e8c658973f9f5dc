/*
 * Settles what happens when a bullet, missile or flak burst meets ground, water, an object or the
 * player. Bullets end in SpendBullet, which shows the impact and removes them, while PlayerHit and
 * CreateAAExplosion also pass damage on to the player. Explosions are drawn from the
 * ExplosionController's pool.
 */
namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const float CriticalHitChancePerPower = 0.007f;
    private const float FlakReach = 60;

    public void BulletHitGround(AceObject bullet) => SpendBullet(bullet, ExplosionType.SmallDirt, GroundNormalAt(bullet));

    public void MM30BulletHitGround(MM30Bullet bullet) => SpendBullet(bullet, ExplosionType.MM30, GroundNormalAt(bullet));

    public void BulletHitWater(AceObject bullet) => SpendBullet(bullet, ExplosionType.Water, ExplosionController.Upright);

    public void BulletHitObject(AceObject bullet, AceObject hitObject)
    {
        SpendBullet(bullet, ExplosionType.Small, Quaternion.Identity);
        // Hit comes after the bullet has left the world, yet it still reads from it; an Iceberg,
        // for one, takes its Owner and Position.
        hitObject.Hit(bullet);
    }

    public void PlayerHit(AceObject source)
    {
        ShowExplosion(source is Missile ? ExplosionType.Normal : ExplosionType.Small, source.Position);
        if (source is Missile)
        {
            MissileHitSound.PlayEffect();
        }

        // Outside play the source still bursts and is removed below, but does no damage.
        if (GameCore.State == GameState.Playing && Player is { } player)
        {
            player.Hit(source.Power, source);
            // Player is read again after the hit. A shield, a Pilot or Easy difficulty rules out a
            // critical hit.
            bool canBeCrippled = Player is { ShieldActive: false } and not Pilot && GameCore.Difficulty != Difficulty.Easy;
            // The chance grows with power: 10 gives 10 * 0.007 = 0.07.
            if (canBeCrippled && Dice.Chance(source.Power * CriticalHitChancePerPower))
            {
                ShowCriticalHit(player.Position);
            }
        }

        RemoveAceObject(source, destroy: true);
    }

    public void CreateAAExplosion(Vector3 position)
    {
        AAShotSound.PlayEffect();
        ShowExplosion(ExplosionType.AAExplosion, position);
        // Damage falls off evenly with distance: 40 at 20 units, 5 at 55, and none from 60 on.
        if (Player is { } player && Vector3.Distance(player.Position, position) is var distance and < FlakReach)
        {
            player.Hit(FlakReach - distance, null);
            Host.Current.Services.Device.Vibrate();
        }
    }

    public void ShowExplosion(ExplosionType type, Vector3 position) =>
        ExplosionController.InitExplosion(type, position, Quaternion.Identity);

    public void ShowUprightExplosion(ExplosionType type, Vector3 position) =>
        ExplosionController.InitExplosion(type, position, ExplosionController.Upright);

    /// <summary>
    /// Tilts the impact to the ground under the bullet: the slope is taken from a pitch of -90,
    /// which flat ground leaves unchanged.
    /// </summary>
    private Quaternion GroundNormalAt(AceObject bullet) => Angles.Euler(-90 - CollisionChecker.GetSlope((int)bullet.Position.X), -90, 90);

    private void SpendBullet(AceObject bullet, ExplosionType impact, Quaternion rotation)
    {
        ExplosionController.InitExplosion(impact, bullet.Position, rotation);
        RemoveAceObject(bullet, destroy: true);
    }

    private void ShowCriticalHit(Vector3 position)
    {
        ShowText("Critical Hit!", position, Color.Red);
        ShowExplosion(ExplosionType.Normal, position);
        GameScreen.CritController.AddCrit();
    }

    /// <summary>
    /// The text hangs on the camera's canvas, so the world position is first turned into the
    /// canvas's own coordinates.
    /// </summary>
    private void ShowText(string text, Vector3 position, Color color) =>
        FadeTextPrefab.Instantiate(CameraCanvas, CameraCanvas.ToLocal(position)).Initialize(text, color);
}
