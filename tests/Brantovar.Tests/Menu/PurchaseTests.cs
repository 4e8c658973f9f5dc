/*
 * Tests buying: every entry of the Purchase catalogue, upgrade tracks, aircraft, resets and the
 * videos that pay stars. A typical test gives the profile an exact number of stars, clicks its way
 * to a button and then checks both the stars and the effect. Where a purchase has to last,
 * Restarted lets the cloud copy be written and returns a new session, which must be used from then
 * on. InHangar is the short way to the upgrade screen, and Buy clicks one track several times.
 */
using Brantovar.Content.Menu;

namespace Brantovar.Tests.Menu;

public sealed class PurchaseTests
{
    /// <summary>
    /// Hands over names instead of the records, because delegates cannot be serialized and the
    /// runner could not list the cases one by one.
    /// </summary>
    public static TheoryData<string> Purchases => [.. Purchase.All.Keys];

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseTakesItsPriceSurvivesARestartAndWorksInFlight(string name)
    {
        var purchase = Purchase.All[name];
        var game = GameSession.Flying(aircraft: purchase.Aircraft, profile: profile =>
        {
            // Perks are gated by progress on the ladder, so the gate's level is opened for every
            // case.
            profile.UnlockLevel(GameEndController.PerksGate, Campaign.ChallengeEasy);
            profile.NumStars = purchase.Price;
            purchase.Prepare?.Invoke(profile);
        });
        game.Run(1);
        // Measured before the flight is ended, as the measurement needs a player in the air.
        float before = purchase.Measure(game);
        game.Core.GameOver(playerAlive: false, missionFailed: true);

        var buy = purchase.Find(game);
        // With one star too few the click must take nothing: at price 10, 9 stars stay 9, and
        // AddStar then brings them to exactly 10. Free promotions have no such case.
        if (purchase.Price > 0)
        {
            game.Profile.NumStars = purchase.Price - 1;
            game.Click(buy);
            Assert.Equal(purchase.Price - 1, game.Profile.NumStars);
            game.Core.AddStar();
        }

        game.Click(buy);
        if (purchase.IsBoost)
        {
            // It is sold once, and waits for the next save, which leaving the end screen brings.
            Assert.False(game.CanClick(buy));
            game.Clicks("Back", "Back");
        }

        game = Restarted(game);
        // Nothing left after the restart shows that the full price was taken and that the payment
        // was saved.
        Assert.Equal(0, game.Profile.NumStars);
        game.StartLevel(2, aircraft: purchase.Aircraft);
        game.Run(1);
        // Rounded to two digits, because some values, such as the 3.33 hp per kill, have no short
        // exact form.
        Assert.Equal((purchase.Before, purchase.After), (MathF.Round(before, 2), MathF.Round(purchase.Measure(game), 2)));
    }

    [Fact]
    public void ATrackEndsAfterTenSteps()
    {
        // Ten armor steps cost 9200 in total, so 5 stars remain. At 10 hp a step, the 100 hp grow
        // to 200.
        var game = InHangar(AircraftType.F14, stars: 9205);
        var armor = game.Gui.UpgradeMenu.UpgradeShieldPanel;

        Buy(game, armor, steps: 10);

        Assert.False(armor.BuyButton.Node.ActiveSelf);
        game.Click("Take off");
        game.RunUntil(() => GameCore.State == GameState.Playing);
        Assert.Equal((5, 200f), (game.Profile.NumStars, game.Player.hp));
    }

    [Fact]
    public void EveryAircraftCanBeBoughtForItsPriceAndNoLess()
    {
        var game = new GameSession();
        game.Click("Aircraft");
        foreach (var listing in Showroom.Listings.Where(listing => listing.Price > 0))
        {
            // The listings are spread over pages. When the name is not on the current one, a
            // single click forward has to bring it up.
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
        // The last listing was the last one bought, so the choice of aircraft has to survive the
        // restart as well as the unlocking.
        Assert.Equal(Showroom.Listings[^1].Type, game.Player.AirCraft.Type);
    }

    [Fact]
    public void TheHangarFollowsAChangeOfAircraft()
    {
        var game = InHangar(AircraftType.F14, stars: 10, profile =>
        {
            var jet = profile.GetAircraft(AircraftType.F14);
            // With all five tracks at level 3 the next step costs more than the 10 stars at hand,
            // while the Bell's tracks still start at a price of 10.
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
        // The Hydra panel writes to BombDamageLevel, so bombs and Hydras share one stored level
        // per aircraft.
        Assert.Equal(1, game.Profile.GetAircraft(AircraftType.Bell).BombDamageLevel);
    }

    [Fact]
    public void TheHelicopterPageShowsWhatWasJustBought()
    {
        // Exactly the price, so the purchase goes through and the page has to redraw its price tag
        // at once.
        var game = new GameSession(profile: profile => profile.NumStars = Showroom.Of(AircraftType.AH64).Price);
        game.Clicks("Play", "Daily rescue", "Change aircraft", "AH-64");

        var option = game.Gui.HeliAirCraftMenu.AircraftButtons.Single(option => option.Selected.ActiveSelf);
        Assert.Equal((AircraftType.AH64, false), (option.AircraftType, option.SaleObject.ActiveSelf));
    }

    [Fact]
    public void AnErasedPilotDoesNotComeBackFromTheCloud()
    {
        var game = new GameSession(profile: profile =>
        {
            (profile.PilotState.Level, profile.PilotState.HasMiniRockets, profile.PilotState.RepairKitUpgrade) = (9, true, 4);
            profile.NumStars = 70;
        });

        game.Clicks("Settings", "Reset pilot", "Reset");

        // The restart merges the cloud's copy, so a stale one would bring back level 9 here. The
        // stars are not part of the pilot and have to stay at 70.
        var saved = Restarted(game).Profile;
        var pilot = saved.PilotState;
        Assert.Equal((70, 1, false, 0), (saved.NumStars, pilot.Level, pilot.HasMiniRockets, pilot.RepairKitUpgrade));
    }

    [Fact]
    public void AnUpgradeBoughtAfterErasingTheGameIsKept()
    {
        var game = new GameSession(profile: profile => profile.GetAircraft(AircraftType.F14).ShieldLevel = 4);
        game.Clicks("Settings", "Reset game", "Reset");
        // No aircraft is named, so the level goes to the selected one, which after the reset is
        // the F-16 and no longer the F-14.
        game.Core.SetUpgradeLevel(Upgrade.MagnetLevel, 1);

        var f16 = Restarted(game).Profile.GetAircraft(AircraftType.F16);
        Assert.Equal((0, 1), (game.Profile.GetAircraft(AircraftType.F14).ShieldLevel, f16.MagnetLevel));
    }

    [Fact]
    public void SixVideosPayAndThenTheButtonRestsForFiveMinutes()
    {
        var game = InHangar(AircraftType.F14, stars: 0);
        var hangar = game.Gui.UpgradeMenu;
        game.Services.Ads.IsLoaded = true;
        // Gives the hangar a step to notice that a video has loaded before its button is clicked.
        game.Step();
        for (int video = 0; video < 6; video++)
        {
            game.Click(hangar.RewardedVideoButton);
            game.Services.Ads.WatchToTheEnd();
            game.Step();
            game.Click("OK");
        }

        // A resting button takes no click at all, so that it neither lights up nor clicks as if it were ready.
        Assert.False(game.CanClick(hangar.RewardedVideoButton));
        // Clicks the spot on the screen instead of the button, so that the press is sent although
        // the button is not clickable. The stars stay at 6 × 50 = 300.
        game.Click(hangar.RewardedVideoButton.Center);
        Assert.Equal((300, false, "04:59"), (game.Profile.NumStars, game.Services.Ads.IsShowing, hangar.RewardedVideo.CountdownText.Text));

        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Step();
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
        // Noted after leaving the hangar and before the video ends, so that the late reward can be
        // shown to leave the player on the same screen.
        var screen = game.Gui.State;
        game.Services.Ads.WatchToTheEnd();
        game.Step();
        Assert.Equal((50, screen), (game.Profile.NumStars, game.Gui.State));
    }

    /// <summary>
    /// Opens the hangar by way of the endless mode, with dialogue turned off. The prepare callback
    /// runs last and can therefore override the values set here.
    /// </summary>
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

    /// <summary>
    /// The caller has to provide enough stars for all the steps, because a click that cannot be
    /// paid for buys nothing.
    /// </summary>
    private static void Buy(GameSession game, UpgradePanel track, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            game.Click(track.BuyButton.Button);
        }
    }

    private static GameSession Restarted(GameSession game)
    {
        // The cloud's copy takes a few steps to write, and is merged in again at the start.
        game.Step(8);
        return game.Restart();
    }
}
