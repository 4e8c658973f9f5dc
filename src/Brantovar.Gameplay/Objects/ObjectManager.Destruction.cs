/*
 * Carries out the end of a world object, chosen by its class. DestroyAceObject first frees the
 * player's target locks and pays for the kill, then hands over to one helper, which plays the
 * effects, drops loot and either calls the object's own death method or removes it from the world.
 * Aircraft and TwoStepDeath enemies can come through twice: the first call starts their death, and
 * a later call that finds them in the Dead state removes them.
 */
namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const int AshFlakes = 10;

    /// <summary>The one road by which an object whose hit points have run out leaves the fight.</summary>
    /// <param name="projectile">The class of what made the hit.</param>
    public void DestroyAceObject(AceObject aceObject, Vector3 hitPoint, Type? projectile, Vector3 projectileDir, float power)
    {
        // The locks go first, because several branches below destroy the object, and the player
        // must not be left aiming at it.
        ReleaseLocksOn(aceObject);
        PayForKill(aceObject);
        // The first matching case wins, and whatever has no case of its own ends in DestroyEnemy.
        // A new class that needs special treatment must get its case here.
        switch (aceObject)
        {
            case Base enemyBase:
                DestroyBase(enemyBase);
                break;
            case Tank tank:
                DestroyTank(tank, hitPoint);
                break;
            case BigTank bigTank:
                DestroyBigTank(bigTank);
                break;
            case Truck truck:
                DestroyTruck(truck, hitPoint);
                break;
            case Soldier or MachineGunner:
                DestroyInfantry(aceObject, hitPoint, projectile, power);
                break;
            case SoldierBoss boss:
                boss.Die(hitPoint, projectile);
                break;
            case Missile:
                Vanish(aceObject, ExplosionType.Big);
                break;
            case SmallHeli or EnemyFighter:
                DestroyAircraft(aceObject, hitPoint);
                break;
            case AutoPlayer autopilot:
                autopilot.Die();
                break;
            case Rocket rocket:
                DestroyRocket(rocket);
                break;
            case Tree tree:
                DestroyTree(tree);
                break;
            case Bird:
                Vanish(aceObject, ExplosionType.Bird);
                break;
            case Shot:
                RemoveAceObject(aceObject, destroy: true);
                break;
            default:
                DestroyEnemy(aceObject, hitPoint, projectile, power);
                break;
        }
    }

    /// <summary>
    /// The ground and air locks are tested separately, as either may hold the target. Without a
    /// player both comparisons are false and nothing happens.
    /// </summary>
    private static void ReleaseLocksOn(AceObject target)
    {
        if (GameCore.Player?.TargetLocked == target)
        {
            GameCore.Player.ClearTarget();
        }

        if (GameCore.Player?.TargetLockedAir == target)
        {
            GameCore.Player.ClearTargetAir();
        }
    }

    /// <summary>
    /// For objects that leave no wreck: the explosion takes the position while the object is still
    /// in the world, and the removal follows.
    /// </summary>
    private void Vanish(AceObject obj, ExplosionType explosion)
    {
        ShowExplosion(explosion, obj.Position);
        RemoveAceObject(obj, destroy: true);
    }

    private void DestroyBase(Base enemyBase)
    {
        BombHit.PlayEffect();
        ShowExplosion(ExplosionType.Big, enemyBase.Position);
        ShowUprightExplosion(ExplosionType.Tank, enemyBase.Position);
        Drop(BaseLoot, enemyBase.Position);
        // The base is only marked dead here, not removed from the world as a missile or a tree is.
        enemyBase.SetDead();
    }

    private void DestroyTank(Tank tank, Vector3 hitPoint)
    {
        BombHit.PlayEffect();
        PraiseDirectHit(tank, hitPoint);
        ShowUprightExplosion(ExplosionType.TankExplo, tank.Position);
        tank.Die();
        Drop(VehicleLoot, tank.Position);
    }

    private void DestroyBigTank(BigTank tank)
    {
        BombHit.PlayEffect();
        SpawnAndCompliment(tank);
        ShowUprightExplosion(ExplosionType.Debris, tank.Position);
        tank.Die();
    }

    private void DestroyTruck(Truck truck, Vector3 hitPoint)
    {
        BombHit.PlayEffect();
        PraiseDirectHit(truck, hitPoint);
        ShowExplosion(ExplosionType.Debris, truck.Position);
        truck.Die(Vector3.Zero, null, 0);
        Drop(VehicleLoot, truck.Position);
    }

    private void DestroyInfantry(AceObject soldier, Vector3 hitPoint, Type? projectile, float power)
    {
        // Die runs before SquadWiped is asked, so that the question is put after this soldier has
        // fallen. The loot lies where the hit landed, not at the soldier's own position.
        soldier.Die(hitPoint, projectile, power);
        Drop(InfantryLoot, hitPoint);
        if (soldier is Soldier && SquadWiped())
        {
            Praise("Sweet", soldier);
        }
    }

    /// <summary>An aircraft first falls as a burning wreck, and gives up its loot when the wreck is destroyed in turn.</summary>
    private void DestroyAircraft(AceObject aircraft, Vector3 hitPoint)
    {
        BombHit.PlayEffect();
        PraiseHighKill(aircraft);
        // This is the second call, for a wreck that is already falling. The return keeps it from
        // shaking the camera and starting the fall again.
        if (aircraft.State == ObjectState.Dead)
        {
            Drop(aircraft is EnemyFighter ? FighterLoot : HelicopterLoot, aircraft.Position);
            RemoveAceObject(aircraft, destroy: true);
            return;
        }

        GameCore.ShakeCameraSmall();
        if (aircraft is EnemyFighter fighter)
        {
            ShowExplosion(ExplosionType.Debris, fighter.Position);
            fighter.Die();
        }
        else
        {
            ShowExplosion(ExplosionType.Air, aircraft.Position);
            aircraft.Die(hitPoint, null, 0);
        }
    }

    private void DestroyRocket(Rocket rocket)
    {
        // Both conditions must hold: a Rocket explosion with Power 51 is shown as
        // RocketExplosion_L, while one with Power 50 keeps its own type.
        bool isHeavy = rocket is { ExplosionType: ExplosionType.Rocket, Power: > 50 };
        ShowUprightExplosion(isHeavy ? ExplosionType.RocketExplosion_L : rocket.ExplosionType, rocket.Position);
        (rocket.ExplosionSound is null ? BombDestroyed : HowitzerExplosion).PlayEffect();
        RemoveAceObject(rocket, destroy: true);
    }

    private void DestroyTree(Tree tree)
    {
        // The flakes start up to 6 units to either side of the tree and 10 to 50 above it, each
        // with its own turn and drift. They are registered so that the manager keeps track of
        // them.
        for (int i = 0; i < AshFlakes; i++)
        {
            var offset = new Vector3(Dice.Between(-6, 6), Dice.Between(10, 50), 0);
            var flake = IInstantiate(AshesPrefab, tree.Position + offset, Angles.Euler(0, 0, GameCore.Rand.Next(360)));
            flake.Velocity = new Vector3(Dice.Between(-20, 20), Dice.Between(-20, 20), 0);
            Register(flake);
        }

        Vanish(tree, ExplosionType.Tree);
    }

    private void DestroyEnemy(AceObject enemy, Vector3 hitPoint, Type? projectile, float power)
    {
        PlayDeathSound(enemy);
        // The second step of a two-step death: the wreck goes, and only now does
        // SpawnAndCompliment run. The death sound above is played in both steps.
        if (enemy is { TwoStepDeath: true, State: ObjectState.Dead })
        {
            RemoveAceObject(enemy, destroy: true);
            SpawnAndCompliment(enemy);
            return;
        }

        // An enemy that dies in one step gets its SpawnAndCompliment at once, before Die; a
        // two-step one has to wait for the call that removes it.
        if (!enemy.TwoStepDeath)
        {
            SpawnAndCompliment(enemy);
        }

        // The bar is hidden as soon as the boss starts to die, even if its wreck stays for a
        // second step.
        if (enemy.IsBoss)
        {
            GameCore.HpBar.SetActive(false);
        }

        enemy.Die(hitPoint, projectile, power);
    }

    /// <summary>
    /// Picks a sound by class, and classes without one stay silent. In the shake test below, the
    /// sound setting applies to all three ship classes, since the or-pattern is evaluated as a
    /// whole before the &amp;&amp;.
    /// </summary>
    private void PlayDeathSound(AceObject enemy)
    {
        var sound = enemy switch
        {
            Frigate => FrigateExplosionSound,
            ACC => AccExplosionSound,
            PatrolBoat or TroopTransport => PatrolBoatExplosionSound,
            FuelPyramid or Blimp => FuelBarrelExplosionSound,
            Buggy => BombHit,
            _ => null,
        };
        sound?.PlayEffect();

        // The shake belongs to the boom: with sound effects off, ships sink quietly.
        if (enemy is Frigate or ACC or PatrolBoat && GameCore.PersistantState.SoundFxEnabled)
        {
            GameCore.ShakeCameraSmall();
        }
    }
}
