/*
 * Checks the life of registered objects: reuse, sleeping when far away, waking, and removal.
 * CullFrom runs the culling as seen from a given distance, and most tests use it to send an object
 * to sleep or bring it back. Sleeping, pooled and deliberately hidden objects can all be inactive,
 * so the tests make sure that these are not mistaken for one another.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Enemies;
using Brantovar.Content.Objects;

namespace Brantovar.Tests.Objects;

public sealed class RegistryTests : WorldTest
{
    private static ITemplate<Powerup> Star => PropTemplates.Powerups[(int)PowerupType.Star];

    [Fact]
    public void ATaggedObjectIsUsedAgainAndAnUntaggedOneIsDestroyed()
    {
        var (star, tree) = (Put(Star), Put(ObjectType.Tree));

        Objects.RemoveAceObject(star, destroy: true);
        Objects.RemoveAceObject(tree, destroy: true);
        // The tree is only seen as destroyed after a step has passed.
        Game.Step();

        Assert.True(tree.IsDestroyed);
        // Asked for while the star is free, so a pool that ignored the template would hand it out
        // here.
        Assert.NotSame(star, Put(PropTemplates.Powerups[(int)PowerupType.Fuel]));
        Assert.Same(star, Put(Star));
    }

    [Fact]
    public void ThePoolDoesNotHandOutWhatIsOnlyAsleep()
    {
        var star = Put(Star);
        // The star is now inactive like a pooled one but still belongs to the world, so a new
        // request must neither return nor move it.
        CullFrom(1200);
        Assert.False(star.Node.ActiveSelf);

        Assert.NotSame(star, Put(Star, right: 1200));
        Assert.Equal(Spot, star.Position);
    }

    /// <summary>
    /// The dish sleeps sooner when seen from the right, beyond 1100, than from the left, beyond
    /// 2800.
    /// </summary>
    [Theory]
    [InlineData(ObjectType.Tank, 2800, 2300)]
    [InlineData(ObjectType.Tank, -2800, -2300)]
    [InlineData(ObjectType.RadarDish, 1100, 800)]
    [InlineData(ObjectType.RadarDish, -2800, -2300)]
    public void FarObjectsSleepAndWakeOnlyWellInsideThatRange(ObjectType type, int sleepsBeyond, int wakesWithin)
    {
        var obj = Put(type);
        int outward = Math.Sign(sleepsBeyond);
        // For the first row this is 2800, 2801, 2301 and 2300. At 2301 the tank still sleeps
        // although it was awake at 2800; that gap keeps an object near the limit from flickering.
        int[] journey = [sleepsBeyond, sleepsBeyond + outward, wakesWithin + outward, wakesWithin];

        Assert.Equal([true, false, false, true], journey.Select(AwakeFrom));

        bool AwakeFrom(int right)
        {
            CullFrom(right);
            return obj.Node.ActiveSelf;
        }
    }

    [Fact]
    public void WakingDoesNotRelightAFireThatHasBurntOut()
    {
        var dump = Put(PropTemplates.FuelPyramid);
        dump.Bomb();
        // Long enough for the fire to burn out before the dump is sent to sleep and woken.
        Wait(15);

        CullFrom(3000);
        CullFrom(0);
        Wait(5);

        Assert.False(dump.DestroyedPs!.IsAlive);
    }

    [Fact]
    public void WakingDoesNotSoundAFlaresLaunchAgain()
    {
        Objects.WeaponController.AddFlare(Spot, Vector3.UnitX, speed: 100);

        CullFrom(1200);
        CullFrom(0);

        // Waking switches the flare on again, which must not start a second voice with the launch
        // sound.
        Assert.Single(Game.Host.Mixer.Voices, voice => voice.Clip == Sounds.FlareLaunch);
    }

    [Fact]
    public void WaveUnitsNeverSleepAndTheHiddenAreNeitherWokenNorBlownUp()
    {
        var (attacker, passenger, sleeper) = (Put(ObjectType.Tank, up: 200), Put(ObjectType.Civilian), Put(ObjectType.Tank));
        attacker.Wave = 1;
        // Hidden by the game and not by the culling, so coming close must not show it.
        passenger.SetActive(false);

        CullFrom(3000);
        Assert.True(attacker.Node.ActiveSelf);
        // The bomb falls while the sleeper is asleep: sleeping does not protect it, but being
        // hidden protects the passenger.
        Objects.HitByBombAt(Spot, 30, 1000, typeof(Bomb), Vector3.Zero, null);
        CullFrom(0);

        Assert.Equal(ObjectState.Dead, sleeper.State);
        Assert.Equal((false, ObjectState.Moving), (passenger.Node.ActiveSelf, passenger.State));
    }

    /// <summary>
    /// In levels the limit is 1100 units from the aircraft. In base defence that distance does not
    /// count: a rocket 2000 away stays, while one 600 up is gone.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Levels, 1100, 0, true)]
    [InlineData(GameMode.Levels, 1101, 0, false)]
    [InlineData(GameMode.DefendBase, 2000, 0, true)]
    [InlineData(GameMode.DefendBase, 0, 600, false)]
    public void RocketsEndFarFromTheAircraftOrInBaseDefenceOutsideTheWorld(GameMode mode, int right, int up, bool stays)
    {
        GameCore.GameMode = mode;
        Objects.WeaponController.AddRocket(Spot + new Vector3(right, up, 0), angle: 270, power: 30, speed: 100);

        CullFrom(0);

        Assert.Equal(stays, Objects.OtherObjects.OfType<Rocket>().Any());
    }

    [Fact]
    public void ARocketsTrailOutlivesItAndThenGoesToo()
    {
        Objects.WeaponController.AddRocket(Spot, angle: 180, power: 30, speed: 100);
        var rocket = Objects.OtherObjects.OfType<Rocket>().Single();
        Wait(0.5f);

        Objects.ExplodeAceObject(rocket, 30, createCrater: false);
        Game.Step();
        // The smoke must still hold particles after the rocket is gone, or the trail would vanish
        // with it.
        Assert.True(rocket.IsDestroyed && rocket.SmokePs.ParticleCount > 0);

        Wait(6);
        Assert.True(rocket.SmokePs.IsDestroyed);
    }

    [Fact]
    public void TheFlareButtonShowsWhileAnyMissileFlies()
    {
        var button = Game.Hud.ActiveButtonsController.FlareButton.Node;
        var (first, second) = (Put(ShotTemplates.Missile), Put(ShotTemplates.Missile));

        Objects.RemoveAceObject(first, destroy: true);
        // One missile is still flying, so the button may go only with the second.
        Assert.True(button.ActiveSelf);
        Objects.RemoveAceObject(second, destroy: true);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void SinkingAnEnemyCarrierGivesTheOwnDeckBack()
    {
        Game.StartLevel(29, Campaign.RavoraDuzavi);
        var own = Assert.IsType<ACC>(Checker.ACC);
        // The new carrier takes the place of the own one in the terrain checker.
        var enemy = Objects.CreateAceObject(5000, ObjectType.ACC, GameCore.Level);
        Assert.Same(enemy, Checker.ACC);

        enemy.Bomb();

        Assert.Same(own, Checker.ACC);
        // The ground height must follow as well, not only the reference to the carrier.
        Assert.Equal(own.DeckHeight(), Checker.GetHeight((int)own.Position.X));
    }

    [Fact]
    public void TheGroundMarkerGoesWhenLeftBehindAndWithAnAbortedFlight()
    {
        Objects.SetGroundTargetLock(Spot);
        // At exactly 1000 units the marker stays; one unit more removes it.
        CullFrom(1000);
        Assert.Equal(Checker.GetMediumHeight((int)Spot.X, 1), Game.Player.secondaryAimPos?.Y);
        CullFrom(1001);
        Assert.Null(Game.Player.secondaryAimPos);

        // Locked anew at the aircraft itself, so that only the abort can be what removes it.
        Objects.SetGroundTargetLock(Game.Player.Position);
        Game.Abort();
        Assert.False(Objects.HasGroundTargetLock());
    }
}
