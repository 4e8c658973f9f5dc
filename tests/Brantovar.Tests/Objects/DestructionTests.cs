/*
 * Damages objects with bullets, bombs, napalm and crashes and checks what follows: death, score,
 * repairs, praise, loot, debris and wrecks. WorldTest supplies the running game and the helpers; a
 * test puts objects at or near Spot, strikes them, lets time pass with Wait or Game.Step and reads
 * the results from Objects, Drops or Game. Death and removal are separate steps for some units, so
 * several tests call Bomb first and Objects.ExplodeAceObject afterwards.
 */
using Brantovar.Content.Objects;

namespace Brantovar.Tests.Objects;

public sealed class DestructionTests : WorldTest
{
    [Fact]
    public void ABlastDestroysAtZeroButABulletOnlyBelowIt()
    {
        var (shot, bombed) = (Put(ObjectType.Tank), Put(ObjectType.Tank));
        // With a protection of 0.5 the 20 power takes 10, which brings the 10 hp to exactly 0. The
        // tank survives that and dies only when the second bullet goes below.
        var bullet = new Node().Add(new AceObject { Power = 20 });
        (shot.hp, shot.BulletProtection) = (10, 0.5f);

        shot.Hit(bullet);
        bombed.Bomb(bombed.hp);
        Assert.Equal((0, false, true), (shot.hp, shot.State == ObjectState.Dead, bombed.State == ObjectState.Dead));

        shot.Hit(bullet);
        Assert.Equal(ObjectState.Dead, shot.State);
    }

    /// <summary>
    /// The repair is the victim's hp times the upgrade over 9: 20 × 3 / 9 = 6.67. The first row
    /// gives what a victim of 80 would, 80 × 6 / 9 = 53.33, not the 86.67 of its full 130. The last
    /// two show the level's part: 36 of 45 at index 300, all 45 at 400.
    /// </summary>
    [Theory]
    [InlineData(130, 6, 200, 53.33f)]
    [InlineData(20, 3, 1, 6.67f)]
    [InlineData(45, 9, 300, 36)]
    [InlineData(45, 9, 400, 45)]
    public void AKillPaysAndRepairsOnce(float victimHp, int upgrade, int levelIndex, float healed)
    {
        var fighter = Put(ObjectType.EnemyFighter);
        (fighter.startHp, Game.Player.hp) = (victimHp, 10);
        (Game.Profile.PilotState.RepairUpgrade, GameCore.Level.Index) = (upgrade, levelIndex);

        fighter.Bomb();
        Assert.True(fighter.IsRegistered);
        // The bomb kills but leaves the fighter registered; this second step removes it. Score and
        // repair are checked after both, so paying at each step would fail.
        Objects.ExplodeAceObject(fighter, 10, createCrater: false);

        Assert.False(fighter.IsRegistered);
        Assert.Equal(fighter.Points, Game.Core.Score);
        Assert.Equal(10 + healed, Game.Player.hp, 0.01f);
    }

    /// <summary>
    /// The limit itself is outside: 9.9 units off counts as a direct hit, 10 does not.
    /// </summary>
    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10, false)]
    public void ADirectHitOnATankIsPraisedForTwoSeconds(float miss, bool praised)
    {
        Put(ObjectType.Tank).Bomb(right: miss);
        Assert.Equal(praised, Game.Texts.Contains("Nice"));

        Wait(2.1f);
        Assert.DoesNotContain("Nice", Game.Texts);
    }

    [Fact]
    public void OnlyTheThirdSoldierOfASquadEarnsPraise()
    {
        // The canvas is counted right after each kill, so the list shows which one added the
        // praise: the third, with nothing more for the fourth.
        var praises = Enumerable.Range(0, 4).Select(i =>
        {
            Put(ObjectType.Soldier, right: 20 * i).Bomb();
            return Game.Core.CameraCanvas.Children.Count;
        });

        Assert.Equal([0, 0, 1, 1], praises.ToList());
    }

    [Fact]
    public void ATwoStepUnitDropsItsLootOnlyWhenItsWreckIsDestroyed()
    {
        var target = Put(ObjectType.TargetTank);
        (target.TwoStepDeath, target.NumPowerUps, target.PowerupWeaponChance) = (true, 3, 1);

        // The first blow only makes a wreck, so nothing may drop until the wreck is exploded
        // below.
        target.Bomb();
        Assert.Empty(Drops);

        Objects.ExplodeAceObject(target, 10, createCrater: false);
        // Only stars are counted, because a weapon chance of 1 can add other drops.
        Assert.Equal(3, Drops.Count(drop => drop == PowerupType.Star));
        Assert.False(target.IsRegistered);
    }

    [Fact]
    public void ACrashWearsDownItsNeighboursButNotBossesAndDestroysNothing()
    {
        // Both tanks stand at the same spot, so only the boss status can explain why one loses 60
        // hp and the other none.
        var (tank, boss) = (Put(ObjectType.Tank), Put(ObjectType.Tank));
        boss.SetBoss(new BossUpgrade { FireRate = 1, FireSpeedModifier = 1, SpeedIncrease = 1 }, level: 1);

        Objects.DamageObjectsAt(Spot, 35, typeof(Player), Vector3.Zero);

        Assert.Equal((tank.startHp - 60, boss.startHp), (tank.hp, boss.hp));
        Assert.NotEqual(ObjectState.Dead, tank.State);
    }

    [Fact]
    public void AFelledTreeLeavesAshesForTenSecondsAndAWreckStaysForForty()
    {
        var (tree, tank) = (Put(ObjectType.Tree), Put(ObjectType.Tank, right: 100));
        Game.Step();
        tree.Bomb(damage: 12);
        tank.Bomb();

        Wait(9);
        Assert.Equal(10, Objects.OtherObjects.OfType<Ashes>().Count());

        // Now 35 seconds after the hits: the ashes are gone and the wreck is half faded. It
        // vanishes after 40, within the last wait.
        Wait(26);
        Assert.Empty(Objects.OtherObjects.OfType<Ashes>());
        Assert.All(tank.Node.FindAll<SpriteRenderer>(), sprite => Assert.Equal(0.5f, sprite.Color.A, 0.01f));

        Wait(5.1f);
        Assert.True(tank.IsDestroyed);
    }

    [Fact]
    public void AFuelDumpThrowsItsDrumsAwayFromTheHitAndGivesFuel()
    {
        var dump = Put(PropTemplates.FuelPyramid);

        // The hit falls 15 units to the left, so after a second all drums must lie to the right
        // and above.
        dump.Bomb(right: -15);
        Wait(1);

        Assert.Single(Drops, PowerupType.Fuel);
        Assert.All(dump.FuelBarrels, drum => Assert.True(drum.Node.LocalPosition is { X: > 20, Y: > 40 }));
    }

    [Fact]
    public void IceFallsOnceEverythingUnderItIsGone()
    {
        var iceberg = Put(Icebergs.Spire);
        var (leftFoot, middleFoot, leftShoulder, peak) = (At(-80, -120), At(5, -120), At(-50, -25), At(0, 40));

        // The left shoulder still rests on the middle foot, so losing one foot must not bring it
        // down.
        iceberg.HitByNapalm(leftFoot, 1000);
        Game.Step(3);
        Assert.True(Stands(leftShoulder));

        // With both feet gone the shoulder falls without having been hit itself, while the peak
        // still stands.
        iceberg.HitByNapalm(middleFoot, 1000);
        Game.Step(3);
        Assert.Equal([false, false, true], new[] { middleFoot, leftShoulder, peak }.Select(Stands));

        static Vector3 At(float x, float y) => Spot + new Vector3(x, y, 0);

        // A radius of 0 asks whether ice covers this very point.
        bool Stands(Vector3 point) => iceberg.IsWithinRadius(point, 0, null);
    }

    [Fact]
    public void OnlyThePlayersBulletsChipIceAndEachTakesThree()
    {
        var iceberg = Put(Icebergs.Spire);
        var peak = iceberg.Pieces[^1];
        int hp = peak.Hp;

        // Bullets without an owner and from a tank must do nothing, so the loss of 3 comes from
        // the player's alone, whatever its power of 50.
        foreach (var owner in (AceObject?[])[null, Put(ObjectType.Tank, right: 400), Game.Player])
        {
            var bullet = new Node().Add(new AceObject { Power = 50, Owner = owner });
            bullet.Position = Spot + new Vector3(0, 40, 0);
            iceberg.Hit(bullet);
        }

        Assert.Equal(hp - 3, peak.Hp);
    }

    [Fact]
    public void TheBlocksOfABurstWallLandAndLaterVanish()
    {
        var wall = Put(PropTemplates.WallExplosion);
        wall.StartExplosion(Checker, typeof(Bomb), Vector3.Zero);

        Wait(8);
        // A block has landed when it is within 12 units of the ground below its own position,
        // wherever it was thrown.
        Assert.Equal(6, wall.Node.Children.Count(block => MathF.Abs(block.Position.Y - Checker.GetHeight((int)block.Position.X)) < 12));

        Wait(20);
        Assert.Empty(wall.Node.Children);
    }
}
