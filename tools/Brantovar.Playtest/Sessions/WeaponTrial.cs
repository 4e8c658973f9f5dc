/*
 * Lists the weapons to try out and sets up a flight for any one of them. Prepare starts a
 * GameSession, lets it fly briefly, clears the range, selects the weapon, and only then asks Place
 * for the target's position, because that depends on where the aircraft is by now. The target is
 * pinned to its post, and the caller gets the running game to fire in. Preparing another trial
 * starts a new session, which ends the use of the previous one.
 */
namespace Brantovar.Playtest.Sessions;

/// <summary>One weapon on the firing range: an aircraft that carries it, and a target that suits it.</summary>
/// <param name="Button">The name of its button on the HUD.</param>
/// <param name="Place">Where the target stands, given the aircraft.</param>
public sealed record WeaponTrial(string Button, AircraftType Aircraft, ObjectType Target, Func<Player, Vector2> Place)
{
    /// <summary>
    /// A Y of 0 from Place means that the target keeps the height at which it was created; targets
    /// in the air return their own height.
    /// </summary>
    public static IReadOnlyList<WeaponTrial> All { get; } =
    [
        new("Gun", AircraftType.F14, ObjectType.SmallHeli, DeadAhead),
        new("Bombs", AircraftType.F14, ObjectType.Tank, player => Impact(player)),
        new("Hydras", AircraftType.AH64, ObjectType.Tank, OnTheGround(320)),
        new("Rocket", AircraftType.T50, ObjectType.Tank, OnTheGround(700)),
        new("Napalm", AircraftType.F14, ObjectType.Tank, player => Impact(player)),
        new("MiniRockets", AircraftType.F14, ObjectType.Tank, OnTheGround(900)),
        new("ClusterBombs", AircraftType.F14, ObjectType.Base, player => Impact(player)),
        new("MM30", AircraftType.A10, ObjectType.SmallHeli, DeadAhead),
        new("SideWinder", AircraftType.F22, ObjectType.SmallHeli, AheadAndAbove),
        new("HellFire", AircraftType.F35, ObjectType.Tank, OnTheGround(800)),
        new("Howitzer", AircraftType.AC130, ObjectType.Tank, OnTheGround(450)),
        new("GuidedBomb", AircraftType.F18, ObjectType.Tank, player => Impact(player) + new Vector2(60, 0)),
        new("ABomb", AircraftType.B2, ObjectType.Tank, OnTheGround(600)),
        new("B1", AircraftType.B1, ObjectType.Tank, OnTheGround(700)),
        new("AA", AircraftType.JAS, ObjectType.SmallHeli, AheadAndAbove),
        new("AG", AircraftType.F23, ObjectType.Tank, OnTheGround(900)),
        new("AS", AircraftType.JAS, ObjectType.Frigate, OnTheGround(1000)),
        new("S8", AircraftType.MI35, ObjectType.SmallHeli, DeadAhead),
    ];

    /// <summary>
    /// Null if Button names no member of SpecialWeapon, and Select then leaves the HUD as it is.
    /// The match is case-sensitive.
    /// </summary>
    public SpecialWeapon? Special => Enum.TryParse<SpecialWeapon>(Button, out var weapon) ? weapon : null;

    /// <summary>Starts a flight, with the weapon selected and its target standing still ahead.</summary>
    public (GameSession Game, AceObject Target) Prepare()
    {
        var game = GameSession.Flying(level: 2, aircraft: Aircraft);

        // The runway is flat, and so the same for every weapon; the open sea lies east of it.
        game.Player.Position = new Vector3(Target == ObjectType.Frigate ? 2600 : 300, 400, game.Player.Position.Z);
        game.Gui.LevelText.SetActive(false);
        game.Run(1.2f);
        // Clears what the level has spawned during the run, and must come before the target is
        // created or it would go too.
        game.Objects.ClearObjects();
        Select(game);

        var place = Place(game.Player);
        var target = game.Objects.CreateAceObject((int)place.X, Target, GameCore.Level);
        // With place (1200, 0) the target keeps its created position; with (1200, 510) it is moved
        // to that point at Z 0.
        var post = place.Y > 0 ? new Vector3(place, 0) : target.Position;
        target.Position = post;
        // Puts the target back on its post whenever the animator runs, against its own movement.
        target.Node.Add(new Animator(_ => target.Position = post));
        // Holds at once for any weapon but the howitzer, so no step is taken. The howitzer waits
        // until it has a target, and RunUntil throws after 30 seconds without one.
        game.RunUntil(() => Special != SpecialWeapon.Howitzer || game.Hud.SpecialReloadController.HasTarget);
        game.Step(2);
        return (game, target);
    }

    private static Vector2 DeadAhead(Player player) =>
        (player.FirePos[0].Position + (Angles.Direction(player.zRot * Angles.ToDegrees) * 420)).XY();

    private static Vector2 AheadAndAbove(Player player) => player.Position.XY() + new Vector2(750, 110);

    /// <summary>
    /// Builds the function for a fixed distance: with 700, an aircraft at X 500 gets a target at
    /// (1200, 0).
    /// </summary>
    private static Func<Player, Vector2> OnTheGround(float ahead) => player => new Vector2(player.Position.X + ahead, 0);

    /// <summary>Where something dropped in a moment from now will land.</summary>
    private static Vector2 Impact(Player player)
    {
        var velocity = player.Direction * player.GetSpeed();
        // Starts four steps ahead of the aircraft to allow for the delay before the release.
        var point = player.Position + (velocity * 4 * Time.Delta);
        // Follows the fall step by step until the point is within 10 of the ground or water, so
        // over a surface at 20 it stops at 30 or lower. The velocity must turn downwards for the
        // loop to end.
        while (point.Y > player.CollisionChecker.GetHeightIncludingWater((int)point.X, 1) + 10)
        {
            point += velocity * Time.Delta;
            velocity = Ballistics.Fall(velocity, Time.Delta);
        }

        return new Vector2(point.X, 0);
    }

    private void Select(GameSession game)
    {
        var specials = game.Hud.SpecialReloadController;
        if (Special is not { } weapon || weapon.IsCharged())
        {
            return;
        }

        // These come only from pick-ups.
        if (weapon is SpecialWeapon.Napalm or SpecialWeapon.MiniRockets or SpecialWeapon.ClusterBombs)
        {
            specials.IncreaseAmmo(weapon);
            // The step lets the HUD take in the new ammunition before its selection is compared
            // below.
            game.Step();
        }

        // Clicks once at most, so the wanted weapon has to be either selected already or next in
        // turn.
        if (game.Hud.SpecialWeapon != weapon)
        {
            game.Click("Next weapon");
        }
    }
}
