/*
 * Decides once a step which weapon keys to press, from the contacts that the radar has sorted and
 * the aim that the gunsight predicts. Work settles whether the gun and the bomb bear, and the
 * special, charged and flare keys follow from those answers and the missiles in sight. The gun key
 * is held while the others are tapped, and a step counter spaces out specials and flares. The
 * radar must be swept before Work, or the contacts are a step old.
 */
namespace Brantovar.Playtest.Bot;

/// <summary>Presses the weapon keys whenever a shot would tell.</summary>
internal sealed class Gunner(GameSession session, Radar radar, Gunsight sight)
{
    private const float TurretRange = 450;
    private const float FlareWarningSeconds = 1.1f;
    private const float SafeDistance = 110;
    private const int StepsBetweenSpecials = 45;
    private const int StepsBetweenFlares = 200;

    private int _steps;
    private int _nextSpecial;
    private int _nextFlares;

    private Player Player => session.Player;

    public void Work()
    {
        _steps++;
        bool gun = Player.AirCraft.HomingMg ? TurretBears() : radar.Targets.Exists(GunBears);
        bool bomb = Player.AirCraft.HasHydra ? gun : radar.Targets.Exists(BombBears);
        session.Hold(Controls.Gun, gun);
        Tap(Controls.Bomb, bomb);

        bool isDropped = session.Hud.SpecialWeapon is SpecialWeapon.Napalm or SpecialWeapon.ClusterBombs or SpecialWeapon.ABomb;
        // IsDue is asked last because a yes starts the pause: asked first, it would use up the
        // turn without a shot.
        bool special = (isDropped ? bomb && !Player.AirCraft.HasHydra : gun) && IsDue(ref _nextSpecial, StepsBetweenSpecials);
        Tap(Controls.SelectedWeapon, special);
        Tap(Controls.ChargeWeapon, Player.AirCraft.HasB1 || Player.AirCraft.HasGuidedBomb ? bomb : gun);
        Tap(Controls.Flares, radar.Hazards.Exists(IsClosingMissile) && IsDue(ref _nextFlares, StepsBetweenFlares));
    }

    public bool MayShootAt(AceObject target) =>
        target is Missile or RoofSoldier || Radar.Flies(target) || !HasCiviliansNear(target.Position.X);

    private bool IsDue(ref int nextStep, int pause)
    {
        bool due = _steps >= nextStep;
        nextStep = due ? _steps + pause : nextStep;
        return due;
    }

    /// <summary>
    /// Wanted on successive steps, the key goes down and up in turn, which makes separate presses.
    /// </summary>
    private void Tap(Key key, bool wanted) => session.Hold(key, wanted && !UserInput.KeyHeld(key));

    private bool GunBears(Contact target) =>
        sight.GunBears(Player.Position.XY(), Angles.Direction(Player.WeaponRot() * Angles.ToDegrees).XY(), target);

    private bool BombBears(Contact target)
    {
        var velocity = Player.Direction.XY() * Player.GetSpeed();
        // The fall is reckoned from where the aircraft will be one step later.
        var bay = Player.Position.XY() + (velocity * Time.Delta);
        var (miss, seconds) = Gunsight.BombMiss(bay, velocity, target);
        // BombMiss gives NaN when the target is out of reach, and NaN compares false, so no bomb
        // is dropped.
        return MathF.Abs(miss) < target.Radius && sight.BombFallsClear(bay, velocity, seconds);
    }

    /// <summary>A helicopter's gun picks its own target, so the question is whether that one is worth the bullets.</summary>
    private bool TurretBears() =>
        Player.GetCloseTargetObject(Player.xDir, aircraftOnly: false) is { } target
        && Vector2.Distance(target.Position.XY(), Player.Position.XY()) < TurretRange
        && sight.IsInSight(Player.Position.XY(), Radar.AimPoint(target))
        && MayShootAt(target);

    private bool HasCiviliansNear(float x) => radar.Civilians.Any(civilian => MathF.Abs(civilian.Position.X - x) < SafeDistance);

    /// <summary>
    /// At 300 units a second a missile counts within 330 units; one whose measured velocity is zero
    /// does not count.
    /// </summary>
    private bool IsClosingMissile(Contact hazard) =>
        hazard.Object is Missile
        && Vector2.Distance(hazard.Position, Player.Position.XY()) < hazard.Velocity.Length() * FlareWarningSeconds;
}
