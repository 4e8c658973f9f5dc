/*
 * Sets up flights whose display is in a chosen state, and yields a name while that state stands.
 * Fly builds a new session for each layout and aircraft, and LightEverything then forces the
 * warnings on in the busiest of them. The last three views share one session and build on each
 * other: the aircraft is moved, a save is tried without space, and the aircraft is moved again, so
 * their order matters.
 */
namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The flight display in both layouts: for a jet, for a helicopter on a rescue, and with every warning lit.</summary>
public sealed class HudGallery : IGallery
{
    public IEnumerable<string> Views()
    {
        foreach (var (side, method) in new[] { ("left", ControlMethod.LeftJoystick), ("right", ControlMethod.Joystick) })
        {
            Fly(method, AircraftType.F23, GameMode.Levels);
            yield return $"hud-{side}-jet";

            Fly(method, AircraftType.AH64, GameMode.RescueCivilians);
            yield return $"hud-{side}-helicopter";

            LightEverything(Fly(method, AircraftType.AC130, GameMode.DefendBase));
            yield return $"hud-{side}-everything";
        }

        var game = Fly(ControlMethod.LeftJoystick, AircraftType.F14, GameMode.DefendBase);
        // Only the aircraft is lifted, and two steps let the camera and the display react before
        // the view is named.
        game.Player.Position += new Vector3(0, 45, 0);
        game.Step(2);
        yield return "hud-behind-a-panel";

        // The space has to be gone before SaveLocal runs, since the notice in the next two views
        // comes from that attempt.
        game.Services.Files.SpaceLeft = 0;
        game.Core.SaveLocal();
        game.Run(0.5f);
        yield return "hud-unsaved";
        // Going through the camera puts the aircraft at a fixed place on the screen, 200 right of
        // the centre and 330 above it, wherever the flight has got to.
        game.Player.Position = Camera.Main.ScreenToWorld(Screen.Center + new Vector2(200, 330));
        game.Step(2);
        yield return "hud-unsaved-behind";
    }

    private static GameSession Fly(ControlMethod method, AircraftType aircraft, GameMode mode)
    {
        // Only base defence needs its own campaign and level; any other mode, the rescue included,
        // flies level 2 of the easy challenge.
        var (level, campaign) = mode == GameMode.DefendBase ? (35, Campaign.BaseDefense) : (2, Campaign.ChallengeEasy);
        var game = GameSession.Flying(level, campaign, mode: mode, aircraft: aircraft, profile: profile =>
        {
            profile.ControlMethod = method;
            profile.NumStars = 1280;
            profile.ArcadeEnableSpeedControl = profile.BoostBomb = profile.BoostMg = profile.BoostChute = profile.BoostFlares = true;
        });
        game.Run(3.5f);
        game.Press(Controls.Bomb);
        game.Press(Controls.Gun, steps: 12);
        return game;
    }

    private static void LightEverything(GameSession game)
    {
        var (hud, buttons) = (game.Hud, game.Hud.ActiveButtonsController);
        hud.SpecialReloadController.SetAmmo(SpecialWeapon.Rocket, 2);
        hud.SpecialReloadController.SetAmmo(SpecialWeapon.Napalm, 1);
        game.Core.AddScore(128450);
        game.Player.hp = game.Player.startHp / 4;
        game.Player.Fuel = 12;
        var bandit = game.Objects.CreateAceObject(0, ObjectType.EnemyFighter, GameCore.Level);
        bandit.Position = game.Player.Position + new Vector3(480, 500, 0);
        game.Step(3);
        // AddCrit takes no kind, so it is called once for each value below Count.
        for (int i = 0; i < (int)CritController.CritType.Count; i++)
        {
            hud.CritController.AddCrit();
        }

        Node[] signs =
        [
            hud.EnemyArrowLeft, hud.EnemyArrowRight, hud.LandArrowLeft, hud.LandArrowRight, buttons.BombJamText, buttons.MgJamText,
            buttons.NoTarget, buttons.FlareButton.Node, buttons.EjectButton.Node, buttons.OpenChuteButton.Node,
        ];
        // The signs come on after the last step, because a further step would let the display set
        // them by the real state of the flight again.
        Array.ForEach(signs, sign => sign.SetActive(true));
    }
}
