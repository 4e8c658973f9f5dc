namespace Brantovar.Tests.Fixtures;

/// <summary>The flights that tests start from.</summary>
internal static class Sortie
{
    public const int IslandMission = 8;
    public const int PortMission = 13;
    public const int CarrierMission = 28;

    /// <summary>A story mission with no enemies, that only reaching its far end would win.</summary>
    public static GameSession Alone(
        AircraftType aircraft = AircraftType.F14, int mission = IslandMission, Action<PersistantState>? profile = null)
    {
        var game = GameSession.Flying(mission, Campaign.RavoraDuzavi, Difficulty.Normal, aircraft: aircraft, profile: profile);
        GameCore.Level.Mode = LevelMode.HitAndRun;
        game.Core.MobSpawner.SetSpawns([], GameCore.Level.GoingLeft);
        game.SkipDialogue();
        game.Run(0.5f);
        return game;
    }

    /// <summary>Already cruising to the right at a place above the island.</summary>
    public static GameSession Cruising(float x, float y, AircraftType aircraft = AircraftType.F14, Action<PersistantState>? profile = null)
    {
        var game = Alone(aircraft, profile: profile);
        var player = game.Player;
        (player.Position, player.OnGround, player.AirSpeed) = (new Vector3(x, y, 0), false, 80);
        player.LandingGears.SetUp();
        game.Hud.ActiveButtonsController.SpeedControl.SetMax();
        game.Run(0.6f);
        return game;
    }

    /// <summary>A second into an easy level, when the controls have come alive.</summary>
    public static GameSession Airborne(AircraftType aircraft = AircraftType.F14)
    {
        var game = GameSession.Flying(aircraft: aircraft);
        game.Run(1);
        return game;
    }

    public static GameSession Rescue(Action<PersistantState>? profile = null) =>
        GameSession.Flying(2, Campaign.RescueCivilians, Difficulty.Normal, GameMode.RescueCivilians, AircraftType.Bell, profile);

    public static GameSession BaseDefence() => GameSession.Flying(35, Campaign.BaseDefense, mode: GameMode.DefendBase);

    public static float Heading(this GameSession game) => Angles.Delta(0, game.Player.HeadingAngle);
}
