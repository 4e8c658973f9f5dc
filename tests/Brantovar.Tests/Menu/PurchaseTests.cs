using Brantovar.Content.Menu;
using Brantovar.Playtest;
using Brantovar.Playtest.Fakes;

namespace Brantovar.Tests.Menu;

public sealed class PurchaseTests
{
    private static readonly Dictionary<string, Func<GameSession, float>> BoostEffects = new()
    {
        ["Gun belts"] = game => game.Hud.MachineGunReloadController.GetCapacity(),
        ["Bomb racks"] = game => game.Hud.BombReloadController.Capacity,
        ["Hydra pods"] = game => game.Hud.BombReloadController.Capacity,
        ["Rockets"] = game => Ammo(game, SpecialWeapon.Rocket),
        ["Hellfire"] = game => Ammo(game, SpecialWeapon.HellFire),
        ["S8 salvos"] = game => game.Hud.SpecialReloadController.GetTargetCharge(SpecialWeapon.S8),
        ["Anti-air"] = game => Ammo(game, SpecialWeapon.AA),
        ["Anti-tank"] = game => Ammo(game, SpecialWeapon.AG),
        ["Flares"] = game => game.Hud.FlareReloadController.GetAmmo(),
        ["Parachute"] = _ => GameCore.GameEvents.Chutes,
        ["Repair"] = _ => GameCore.GameEvents.Repairs,
        ["Armor ×2"] = game => game.Player.hp,
        ["Armor ×10"] = game => game.Player.hp,
    };

    [Theory]
    [InlineData("Gun belts", AircraftType.F14, 50, 3)]
    [InlineData("Bomb racks", AircraftType.F14, 50, 3)]
    [InlineData("Hydra pods", AircraftType.Bell, 50, 3)]
    [InlineData("Rockets", AircraftType.F14, 50, 3)]
    [InlineData("Hellfire", AircraftType.A10, 50, 3)]
    [InlineData("S8 salvos", AircraftType.MI35, 50, 3)]
    [InlineData("Anti-air", AircraftType.F14, 50, 3)]
    [InlineData("Anti-tank", AircraftType.F14, 50, 3)]
    [InlineData("Flares", AircraftType.F14, 25, 5)]
    [InlineData("Parachute", AircraftType.F14, 25, 2)]
    [InlineData("Repair", AircraftType.F14, 25, 2)]
    [InlineData("Armor ×2", AircraftType.F14, 50, 200)]
    [InlineData("Armor ×10", AircraftType.F14, 500, 1000)]
    public void ABoostIsSoldOnceAndCarriedIntoTheFlight(string boost, AircraftType aircraft, int price, float effect)
    {
        var game = InHangar(aircraft, stars: price - 1);
        game.Click(boost);
        Assert.Equal(price - 1, game.Profile.NumStars);

        game.Core.AddStar();
        game.Click(boost);
        Assert.Null(game.FindButton(boost));

        TakeOff(game);
        Assert.Equal(effect, BoostEffects[boost](game));
        Assert.Equal(0, Restarted(game).Profile.NumStars);
    }

    [Fact]
    public void EveryTrackTakesItsStarsAndSurvivesARestart()
    {
        var game = InHangar(AircraftType.F14, stars: 9200 + 10 + 40 + 100 + 205);
        var hangar = game.Gui.UpgradeMenu;

        Buy(game, hangar.UpgradeShieldPanel, steps: 10);
        Buy(game, hangar.UpgradeBombDamagePanel, steps: 1);
        Buy(game, hangar.UpgradeMgDamagePanel, steps: 2);
        Buy(game, hangar.UpgradeRocketDamagePanel, steps: 3);
        Buy(game, hangar.UpgradeMagnetPanel, steps: 5);

        Assert.False(hangar.UpgradeShieldPanel.BuyButton.Node.ActiveSelf);
        game = Restarted(game);
        var saved = game.Profile.GetAircraft(AircraftType.F14);
        Assert.Equal(
            (10, 1, 2, 3, 4),
            (saved.ShieldLevel, saved.BombDamageLevel, saved.MgDamageLevel, saved.RocketDamageLevel, saved.MagnetLevel));
        Assert.Equal(5, game.Profile.NumStars);
        game.StartLevel(2);
        Assert.Equal(200, game.Player.hp);
    }

    [Fact]
    public void EveryAircraftCanBeBoughtForItsPriceAndNoLess()
    {
        var game = new GameSession();
        game.Click("Aircraft");
        foreach (var listing in Showroom.Listings.Where(listing => listing.Price > 0))
        {
            if (game.FindButton(listing.Name) is null)
            {
                game.Click(game.Gui.AirCraftMenus[0].ForwardButton!);
            }

            game.Profile.NumStars = listing.Price - 1;
            game.Click(listing.Name);
            Assert.NotEqual((true, listing.Type), (game.Profile.GetAircraft(listing.Type).Unlocked, game.Core.AirCraft.Type));
            game.Core.AddStar();
            game.Click(listing.Name);
            Assert.Equal((0, listing.Type), (game.Profile.NumStars, game.Core.AirCraft.Type));
        }

        game = Restarted(game);
        Assert.All(game.Profile.Aircrafts, aircraft => Assert.True(aircraft.Unlocked, aircraft.Name));
        game.Clicks("Play", "Arcade", "Easy", "2");
        game.RunUntil(() => GameCore.Player is not null);
        Assert.Equal(Showroom.Listings[^1].Type, game.Player.AirCraft.Type);
    }

    [Fact]
    public void TheHangarFollowsAChangeOfAircraft()
    {
        var game = InHangar(AircraftType.F14, stars: 10, profile =>
        {
            var jet = profile.GetAircraft(AircraftType.F14);
            jet.BombDamageLevel = jet.MgDamageLevel = jet.RocketDamageLevel = jet.ShieldLevel = jet.MagnetLevel = 3;
        });
        var hangar = game.Gui.UpgradeMenu;
        Assert.False(hangar.CanAffordSomething());

        game.Clicks("Change aircraft", "Bell");
        Assert.True(hangar.CanAffordSomething());
        game.Click("Back");

        Assert.Null(game.FindButton("Bomb racks"));
        Assert.NotNull(game.FindButton("Hydra pods"));
        Buy(game, hangar.UpgradeHydraDamagePanel, steps: 1);
        Assert.Equal(1, game.Profile.GetAircraft(AircraftType.Bell).BombDamageLevel);
    }

    [Fact]
    public void TheHelicopterPageShowsWhatWasJustBought()
    {
        var game = new GameSession(profile: profile => profile.NumStars = Showroom.Of(AircraftType.AH64).Price);
        game.Clicks("Play", "Daily rescue", "Change aircraft", "AH-64");

        var option = game.Gui.HeliAirCraftMenu.AircraftButtons.Single(option => option.Selected.ActiveSelf);
        Assert.Equal((AircraftType.AH64, false), (option.AircraftType, option.SaleObject.ActiveSelf));
    }

    [Fact]
    public void PerksAreUnlockedAndThenUpgraded()
    {
        var game = GameSession.Flying(profile: profile =>
        {
            profile.UnlockLevel(GameEndController.PerksGate, Campaign.ChallengeEasy);
            profile.NumStars = 2000 + 10 + 40 + 100;
        });
        var perks = game.Gui.PilotPerks;
        game.Core.GameOver(playerAlive: false, missionFailed: true);
        game.Click(game.Gui.GameEndController.PilotButton);

        game.Click(perks.UnlockMiniRocketsPanel.BuyButton.Button);
        game.Click(perks.UnlockClusterBombsPanel.BuyButton.Button);
        Buy(game, perks.UpgradeRepairKitPanel, steps: 1);
        Buy(game, perks.UpgradeMiniRocketsPanel, steps: 2);
        Buy(game, perks.UpgradeClusterBombsPanel, steps: 3);

        var saved = Restarted(game).Profile;
        var pilot = saved.PilotState;
        Assert.Equal((0, true, true), (saved.NumStars, pilot.HasMiniRockets, pilot.HasClusterBombs));
        Assert.Equal((1, 2, 3), (pilot.RepairKitUpgrade, pilot.MiniRocketsUpgrade, pilot.ClusterBombUpgrade));
    }

    [Fact]
    public void SixVideosPayAndThenTheButtonRestsForFiveMinutes()
    {
        var game = InHangar(AircraftType.F14, stars: 0);
        var hangar = game.Gui.UpgradeMenu;
        game.Services.Ads.IsLoaded = true;
        game.Step();
        for (int video = 0; video < 6; video++)
        {
            game.Click(hangar.RewardedVideoButton);
            game.Services.Ads.WatchToTheEnd();
            game.Step();
            game.Click("OK");
        }

        game.Click(hangar.RewardedVideoButton);
        Assert.Equal((300, false, "04:59"), (game.Profile.NumStars, game.Services.Ads.IsShowing, hangar.RewardedVideo.CountdownText.Text));

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Click(hangar.RewardedVideoButton);
        Assert.True(game.Services.Ads.IsShowing);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Change aircraft")]
    public void AVideoThatEndsAfterTheHangarWasLeftPaysAndLocksNothing(string wayOut)
    {
        var game = InHangar(AircraftType.F14, stars: 0);
        game.Services.Ads.IsLoaded = true;
        game.Step();
        game.Clicks("Watch for 50 stars", wayOut);
        var screen = game.Gui.State;
        game.Services.Ads.WatchToTheEnd();
        game.Step();
        Assert.Equal((50, screen), (game.Profile.NumStars, game.Gui.State));
    }

    private static GameSession InHangar(AircraftType aircraft, int stars, Action<PersistantState>? prepare = null)
    {
        var game = new GameSession(profile: profile =>
        {
            (profile.NumStars, profile.SelectedAircraft, profile.ShowDialouge) = (stars, (int)aircraft, false);
            profile.GetAircraft(aircraft).Unlocked = true;
            prepare?.Invoke(profile);
        });
        game.Clicks("Play", "Arcade", "Easy", "Fly endless");
        return game;
    }

    private static void Buy(GameSession game, UpgradePanel track, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            game.Click(track.BuyButton.Button);
        }
    }

    private static void TakeOff(GameSession game)
    {
        game.Click("Take off");
        game.RunUntil(() => GameCore.State == GameState.Playing);
    }

    private static GameSession Restarted(GameSession game)
    {
        // The cloud's copy takes a few steps to write, and is merged in again at the start.
        game.Step(8);
        return new GameSession(services: new FakeServices { Files = game.Services.Files });
    }

    private static int Ammo(GameSession game, SpecialWeapon weapon) => game.Hud.SpecialReloadController.GetAmmoOfType(weapon);
}
