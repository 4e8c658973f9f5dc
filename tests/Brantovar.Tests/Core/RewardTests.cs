/*
 * Checks that what a flight picks up is credited at once and survives the way the flight ends.
 * PickUp places a powerup on the aircraft and steps the game until it has been taken. The tests
 * then look at the live session, at the saved file, or at a second session started from the same
 * folder.
 */
using Brantovar.Content.Core;
using Brantovar.Desktop.Services;

namespace Brantovar.Tests.Core;

public sealed class RewardTests
{
    [Theory]
    [InlineData(AircraftType.F14, 1)]
    [InlineData(AircraftType.Spit, 2)]
    public void AStarFlownThroughIsKeptEvenByACrash(AircraftType aircraft, int worth)
    {
        var game = GameSession.Flying(aircraft: aircraft);
        PickUp(game, PowerupType.Star);
        game.Core.PlayerHitGround();

        // Reads the file and not the live profile, so a star that was counted but never saved
        // would fail.
        var saved = GamePersister.Deserialize(game.Services.Files.Read(GamePersister.FileName))!;
        Assert.Equal((worth, 1), (saved.NumStars, game.Gui.LevelStars));
    }

    [Theory]
    [InlineData(false)] // the flight is left from the pause menu
    [InlineData(true)] // the game is closed in the middle of the flight, by its window or a signal
    public void AStarFlownThroughIsKeptWhenTheFlightIsAborted(bool gameClosed)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var game = new GameSession(boot: host => StartOnDisk(host, folder));

            // As many levels open as the ladder keeps, so that leaving the flight opens no other, which would save all the same.
            game.Profile.UnlockLevel(3, Campaign.ChallengeEasy);
            game.StartLevel(2);
            game.SkipDialogue();
            PickUp(game, PowerupType.Star);
            if (gameClosed)
            {
                game.Host.Close();
            }
            else
            {
                game.Abort();
            }

            // The new session shares nothing but the folder with the first, so its star can come
            // only from disk.
            Assert.Equal(1, new GameSession(boot: host => StartOnDisk(host, folder)).Profile.NumStars);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void AmmunitionSelectsItsWeaponOnlyWhenTheSelectedOneIsEmpty()
    {
        var game = GameSession.Flying();
        var row = game.Hud.SpecialReloadController;
        // With the row empty, the napalm selects itself; the rocket that follows is stocked
        // without taking its place.
        row.ClearAmmo();
        PickUp(game, PowerupType.Napalm);
        PickUp(game, PowerupType.Rocket);

        Assert.Equal((SpecialWeapon.Napalm, 1, 1), (game.Hud.SpecialWeapon, row.GetAmmo(), row.GetAmmoOfType(SpecialWeapon.Rocket)));
    }

    [Fact]
    public void ARepairKitMendsTheDefendedTowerToo()
    {
        var game = Sortie.BaseDefence();
        var tower = game.Objects.RadarTowerTarget!;
        game.Profile.PilotState.RepairKitUpgrade = 3;
        (game.Player.hp, tower.hp) = (10, tower.startHp - 30);
        PickUp(game, PowerupType.Hp);

        // The kit adds 80 to the aircraft, from 10 to 90, and makes good the 30 that the tower
        // lacked.
        Assert.Equal((90, tower.startHp), (game.Player.hp, tower.hp));
    }

    /// <summary>
    /// The services are set before the scene opens, so the game finds its files in the folder from
    /// its start.
    /// </summary>
    private static void StartOnDisk(Host host, DirectoryInfo folder)
    {
        host.Services = LocalServices.Create(new DiskFileStore(folder.FullName));
        host.OpenScene(MainScene.Source);
    }

    private static void PickUp(GameSession game, PowerupType type)
    {
        game.Objects.PowerupController.AddPowerup(game.Player.Position, type);
        game.Step(5);
    }
}
