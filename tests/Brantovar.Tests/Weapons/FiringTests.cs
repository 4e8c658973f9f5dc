/*
 * Flies real sorties and works the weapons through buttons, keys and HUD calls, then checks both
 * sides of each shot: what left the stock and what appeared in the world. Stock is read from the
 * HUD's reload controllers, and shots from the session's list of other objects. Nothing moves
 * until the session is stepped or run, so a test reads its starting values, triggers, lets time
 * pass and then compares. Weapon trials supply an aircraft with a fitting target where damage
 * matters.
 */
using Brantovar.Content.Audio;
using Brantovar.Content.Enemies;

namespace Brantovar.Tests.Weapons;

public sealed class FiringTests
{
    /// <summary>
    /// Test cases carry the button's name and look the trial up again with Single, so the names
    /// must be unique.
    /// </summary>
    public static TheoryData<string> Weapons => [.. WeaponTrial.All.Select(trial => trial.Button)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponsButtonSpendsItsStockAndDamagesAFittingTarget(string button)
    {
        var trial = WeaponTrial.All.Single(trial => trial.Button == button);
        var (game, target) = trial.Prepare();
        // Both are read before the click, as the stock has to fall at once while the hit may take
        // up to 8 seconds.
        var (stock, hp) = (StockOf(trial, game), target.hp);

        game.Click(button);

        Assert.True(StockOf(trial, game) < stock);
        game.RunUntil(() => target.hp < hp, seconds: 8);
    }

    // A helicopter's gun leads a target on its own side only; behind it, the bullets go where the nose points.
    [Theory]
    [InlineData(AircraftType.AH64, ObjectType.Tank, 300, 0, true)]
    [InlineData(AircraftType.Bell, ObjectType.Tank, 200, 0, true)]
    [InlineData(AircraftType.Bell, ObjectType.Tank, -200, 0, false)]
    [InlineData(AircraftType.AC130, ObjectType.SmallHeli, 350, 250, true)]
    public void AnAimedGunHitsATargetOffItsNose(AircraftType aircraft, ObjectType kind, float ahead, float above, bool hits)
    {
        // A height above 0 is added to the player's own; otherwise the target is put at height 0.
        var trial = new WeaponTrial(
            "Gun", aircraft, kind, player => new Vector2(player.Position.X + ahead, above > 0 ? player.Position.Y + above : 0));
        var (game, target) = trial.Prepare();
        float hp = target.hp;
        // The gun's button may not be there from the start, so the test waits for it before
        // clicking.
        game.RunUntil(() => game.FindButton("Gun") is not null, seconds: 4);

        game.Click("Gun");

        // One row expects a miss, so running out of time has to come back as false here.
        Assert.Equal(hits, game.TryRunUntil(() => target.hp < hp, seconds: 2));
    }

    [Theory]
    [InlineData(AircraftType.B2, SpecialWeapon.Cloak, false)]
    [InlineData(AircraftType.F23, SpecialWeapon.Shield, false)]
    [InlineData(AircraftType.B2, SpecialWeapon.Cloak, true)]
    [InlineData(AircraftType.F23, SpecialWeapon.Shield, true)]
    public void ADefenceComesOnAtItsKeyOrButtonAndRechargesInTenSeconds(AircraftType aircraft, SpecialWeapon defence, bool byButton)
    {
        var game = Sortie.Airborne(aircraft);
        var button = game.Hud.ActiveButtonsController.WeaponButtons[defence];

        if (byButton)
        {
            game.Click(button);
        }
        else
        {
            game.Press(Controls.ChargeWeapon);
        }

        Assert.Equal(0, game.Hud.SpecialReloadController.GetAmmoOfType(defence));
        Assert.True(game.Player.Cloaked || game.Player.ShieldActive);
        // Hit points are refilled throughout, so that damage does not end the flight before the
        // recharge can be seen.
        game.Run(9.8f, () => game.Player.hp = game.Player.startHp);
        // At 9.8 seconds the effect is over but the button is still dead; 0.4 later, at 10.2, it
        // can be clicked.
        Assert.False(button.Interactable || game.Player.Cloaked || game.Player.ShieldActive);
        game.Run(0.4f);
        Assert.True(game.CanClick(button));
    }

    /// <summary>
    /// The case without flares is the control: there the missile must hurt the player, which shows
    /// that in the other case the flares saved him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlareSalvoFromItsButtonLeadsAClimbingMissileAway(bool flares)
    {
        var game = Sortie.Cruising(3000, 800, AircraftType.MI35);
        var player = game.Player;
        var stock = game.Hud.FlareReloadController;
        int flaresBefore = stock.GetAmmo();
        var missile = game.Objects.IInstantiate(ShotTemplates.Missile, player.Position - new Vector3(0, 300, 0), Quaternion.Identity);
        game.Objects.InitializeAceObject(missile);
        game.Objects.AddAceObject(missile);
        // The vector runs from the player to the missile, and with the angle taken this way round
        // the missile climbs to the player, as the case without flares proves.
        missile.Angle = Angles.Of(missile.Position - player.Position);
        missile.Fire(player.Node, levelBoost: 0);
        float hp = player.hp;

        if (flares)
        {
            game.Click("Flares");
        }

        game.Run(5);

        Assert.Equal(flares ? flaresBefore - 1 : flaresBefore, stock.GetAmmo());
        // Hit points must be untouched exactly when flares were used.
        Assert.Equal(flares, player.hp == hp);
    }

    [Fact]
    public void NoTriggerFiresWithoutStockOfItsOwnKind()
    {
        var game = Sortie.Airborne(AircraftType.F14);
        var specials = game.Hud.SpecialReloadController;
        // Enum values come in ascending order, so the highest one is left out.
        foreach (var weapon in Enum.GetValues<SpecialWeapon>().SkipLast(1))
        {
            // The selected weapon must differ from the one under test, or its three shots would
            // count as the tested weapon's stock.
            var selected = weapon == SpecialWeapon.AA ? SpecialWeapon.AG : SpecialWeapon.AA;
            specials.ClearAmmo();
            specials.SetWeapon(selected);
            // Without a weapon named, the amount goes to the selected one, so the selection has to
            // come first.
            specials.SetAmmo(3);

            game.Hud.OnWeaponButtonClicked(weapon);
            game.Step();

            // The empty stock must not go below zero, nor may the click be paid for by the
            // selected weapon.
            Assert.Equal((0, 3), (specials.GetAmmoOfType(weapon), specials.GetAmmo()));
            Assert.DoesNotContain(game.Objects.OtherObjects, shot => shot is Rocket or Bomb or Napalm or MM30Bullet);
        }

        Assert.False(game.Player.ShieldActive);
    }

    [Theory]
    [InlineData(AircraftType.T50, Controls.Rocket, SpecialWeapon.Rocket)]
    [InlineData(AircraftType.F14, Controls.Napalm, SpecialWeapon.Napalm)]
    [InlineData(AircraftType.F35, Controls.CannonAndGuided, SpecialWeapon.HellFire)]
    [InlineData(AircraftType.F22, Controls.CannonAndGuided, SpecialWeapon.SideWinder)]
    [InlineData(AircraftType.F22, Controls.SelectedWeapon, SpecialWeapon.SideWinder)]
    public void ATapOfAKeySpendsOneShot(AircraftType aircraft, Key key, SpecialWeapon weapon)
    {
        var game = Sortie.Airborne(aircraft);
        game.Hud.SpecialReloadController.SetAmmo(weapon, 5);

        // Eight steps is still a tap: the stock goes from 5 to 4, not down by one for each step
        // held.
        game.Press(key, steps: 8);

        Assert.Equal(4, game.Hud.SpecialReloadController.GetAmmoOfType(weapon));
    }

    /// <summary>
    /// Six steps spend one slot and sixty spend all five. What a slot holds depends on the
    /// aircraft: one bomb from the F14, two from the AC130, two rockets from the AH64.
    /// </summary>
    [Theory]
    [InlineData(AircraftType.F14, 6, 1, 1, 0)]
    [InlineData(AircraftType.F14, 60, 5, 5, 0)]
    [InlineData(AircraftType.AC130, 6, 1, 2, 0)]
    [InlineData(AircraftType.AH64, 6, 1, 0, 2)]
    public void EverySlotThatTheBombKeySpendsLeavesTheAircraft(AircraftType aircraft, int stepsHeld, int slots, int bombs, int rockets)
    {
        var game = Sortie.Airborne(aircraft);
        game.Hud.BombReloadController.SetCapacity(5);
        game.Step(2);

        game.Press(Controls.Bomb, stepsHeld);
        // Gives the releases time to happen, as a slot's load need not all leave in the step that
        // spends it.
        game.Run(0.2f);

        var released = game.Objects.OtherObjects;
        Assert.Equal(5 - slots, game.Hud.BombReloadController.GreenLights());
        Assert.Equal((bombs, rockets), (released.OfType<Bomb>().Count(), released.OfType<Rocket>().Count()));
    }

    [Fact]
    public void AHeldTriggerPaysOneBulletForEachShotUntilLessThanABurstIsLeft()
    {
        var game = Sortie.Airborne(AircraftType.F14);
        var gun = game.Hud.MachineGunReloadController;
        gun.SetCapacity(3);

        game.Hold(Controls.Gun);
        // Ends the hold when the gun itself refuses to fire, so the number of bursts is set by the
        // stock and not by the clock.
        game.RunUntil(() => !gun.MayFire(), seconds: 1);
        game.Release(Controls.Gun);
        game.Run(0.4f);

        // The three bursts, and what was reloaded meanwhile, less the part of a burst that stays in the gun.
        Assert.InRange(game.Objects.OtherObjects.OfType<AircraftBullet>().Count(bullet => bullet.Owner == game.Player), 17, 19);
    }

    [Fact]
    public void AHeldTriggerSoundsOneBurstAtATime()
    {
        var game = Sortie.Airborne(AircraftType.Spit);
        // A capacity of 5 gives the gun stock to go on firing, so one voice is not simply the
        // result of an empty gun.
        game.Hud.MachineGunReloadController.SetCapacity(5);

        game.Hold(Controls.Gun);
        game.Run(0.4f);

        Assert.Single(game.Host.Mixer.Voices, voice => voice.Clip == Sounds.WingGunsBurst);
    }

    [Fact]
    public void ABombDroppedInAStallStartsAtTheAircraft()
    {
        var game = Sortie.Airborne(AircraftType.F14);
        var player = game.Player;
        player.Position += new Vector3(0, 400, 0);
        player.Fuel = 0;
        game.Step();
        // Waits until ourPos and the true position are more than 60 apart. A bomb started at
        // ourPos would then be at least 45 outside the allowed 15.
        game.RunUntil(() => Vector3.Distance(player.ourPos, player.Position) > 60, seconds: 20, () => game.Steer(80));

        game.Hud.OnBombButtonClicked();
        game.Step();

        Assert.InRange(Vector3.Distance(game.Objects.OtherObjects.OfType<Bomb>().Single().Position, player.Position), 0, 15);
    }

    [Fact]
    public void AnAntiShipMissileFiredOutOfALoopHeadsAhead()
    {
        var game = Sortie.Airborne(AircraftType.JAS);
        var player = game.Player;
        // Steering 25 beyond the current heading each time keeps the aircraft turning until zRot
        // has passed a full turn, so the waypoint is tested with an angle outside one circle.
        game.RunUntil(() => player.zRot > MathF.Tau, seconds: 10, () => game.Steer(player.HeadingAngle + 25));

        game.Press(Controls.SelectedWeapon);

        Assert.True(game.Objects.OtherObjects.OfType<Rocket>().Single().Waypoint?.X > player.Position.X);
    }

    [Fact]
    public void AHomingMissilesMarkerStaysOnItsTargetAndGoesWithTheMissile()
    {
        var (game, target) = WeaponTrial.All.Single(trial => trial.Special == SpecialWeapon.AA).Prepare();
        game.Click("AA");
        var marker = game.Host.Scene.Root.Find<TargetLock>()!;

        // The target is moved by hand, so a marker that was placed just once would be left behind.
        target.Position += new Vector3(30, 20, 0);
        game.Step();

        Assert.Equal(target.Position, marker.Position);
        game.RunUntil(() => marker.IsDestroyed, seconds: 8);
    }

    /// <summary>
    /// A trial with a special weapon is counted by that weapon's ammunition, whatever its button is
    /// called. Of the others, "Gun" reads the machine gun, and the rest count the lit bomb slots.
    /// </summary>
    private static float StockOf(WeaponTrial trial, GameSession game) =>
        trial.Special is { } weapon ? game.Hud.SpecialReloadController.GetAmmoOfType(weapon)
        : trial.Button == "Gun" ? game.Hud.MachineGunReloadController._ammoLeft
        : game.Hud.BombReloadController.GreenLights();
}
