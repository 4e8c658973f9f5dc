/*
 * Covers the stock side of the weapons: pick-ups, bought boosts, switching away from a spent
 * weapon, jams and critical hits. Each test starts an airborne sortie, changes the stock or the
 * damage through the HUD's controllers, and compares the counts with what the lights, buttons or
 * icons show. Counters and display are separate things, so several tests check both.
 */
namespace Brantovar.Tests.Weapons;

public sealed class StockTests
{
    /// <summary>
    /// A pick-up lifts the stock to 5 and does not add to it: 4 becomes 5, 5 stays, and 6 is kept.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    public void APickUpFillsTheRackButNeverEmptiesIt(int before, int after)
    {
        var specials = Sortie.Airborne(AircraftType.T50).Hud.SpecialReloadController;
        specials.SetAmmo(SpecialWeapon.Rocket, before);

        specials.IncreaseAmmo(SpecialWeapon.Rocket);

        Assert.Equal(after, specials.GetAmmoOfType(SpecialWeapon.Rocket));
    }

    [Fact]
    public void ABoughtRocketPodBoostGivesThreeSalvosOnALaterFlightToo()
    {
        var game = Sortie.Airborne(AircraftType.AC130);
        game.Profile.BoostHellfire = true;

        // The boost is set during the first flight, so it is the new level, with another aircraft,
        // that has to read it from the profile.
        game.StartLevel(2, aircraft: AircraftType.MI35);
        game.Run(0.5f);

        Assert.Equal(3, game.Hud.SpecialReloadController.GetAmmoOfType(SpecialWeapon.S8));
        Assert.Equal(3, game.Hud.MiddleReloadController.GreenLights());
    }

    [Fact]
    public void TheNextWeaponIsOneInStockAndASpentOneGivesWay()
    {
        var game = Sortie.Airborne(AircraftType.JAS);
        var specials = game.Hud.SpecialReloadController;
        specials.SetAmmo(SpecialWeapon.Napalm, 1);

        // Napalm has a single shot. One press selects it, the next spends it, and its button must
        // then give way to AA without a further key.
        game.Press(Controls.NextWeapon);
        Assert.NotNull(game.FindButton("Napalm"));
        game.Press(Controls.SelectedWeapon);

        Assert.Null(game.FindButton("Napalm"));
        Assert.NotNull(game.FindButton("AA"));
        Assert.Equal(2, specials.GreenLights());
    }

    [Fact]
    public void ABombJamWastesALoadedSlotAndDoesNothingWithoutOne()
    {
        var game = Sortie.Airborne(AircraftType.F14);
        game.Hud.CritController.Crits.Add(CritController.CritType.Bomb);
        var rack = game.Hud.BombReloadController;
        var notice = game.Hud.ActiveButtonsController.BombJamText;
        // One press need not jam, so the attempt is repeated until the notice shows. Each round
        // first stops shots still pending and loads one slot again, because a jam needs a loaded
        // slot to waste.
        while (!notice.ActiveSelf)
        {
            game.Player.BombFireController.Stop();
            rack.SetCapacity(1);
            rack.Tick(0);
            game.Hud.OnBombButtonClicked();
        }

        // The button learns only at the next step that the rack is empty.
        for (int press = 0; press < 30; press++)
        {
            game.Hud.OnBombButtonClicked();
        }

        // Thirty presses on the empty rack may neither take the lights below zero nor queue shots
        // for later.
        Assert.Equal((0, 0), (rack.GreenLights(), game.Player.BombFireController.ShotsLeft));
        game.RunUntil(() => !notice.ActiveSelf, seconds: 2);
    }

    [Theory]
    [InlineData(AircraftType.F14, 5)]
    [InlineData(AircraftType.AH64, 4)]
    public void CriticalHitsBreakEachThingOnceUntilARepair(AircraftType aircraft, int breakable)
    {
        var crits = Sortie.Airborne(aircraft).Hud.CritController;

        // Forty hits far exceed the five or four things that can break, so a thing broken twice
        // would show up as a count that is too high.
        for (int hit = 0; hit < 40; hit++)
        {
            crits.AddCrit();
        }

        Assert.Equal((breakable, breakable), (crits.Crits.Count, crits.Icons.Values.Count(icon => icon.ActiveSelf)));
        crits.Clear();
        Assert.DoesNotContain(crits.Icons.Values, icon => icon.ActiveSelf);
    }
}
