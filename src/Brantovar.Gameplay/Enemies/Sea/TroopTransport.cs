/*
 * Takes a landing squad through one sequence: run, strand, lower the ramp, release. Init brings
 * the soldiers to life as units of their own while they still ride on the boat. Sail then calls
 * RunForShore until land or the world's edge lies ahead, and LowerRamp only after a stranding.
 * Soldiers lists those still aboard, so turning and dying affect them and not those already
 * ashore.
 */
namespace Brantovar.Gameplay.Enemies.Sea;

/// <summary>The landing boat. It runs for the shore, lowers its ramp and lets its squad walk off.</summary>
public sealed class TroopTransport : Ship
{
    public const float WreckScale = 15.12681f;
    public const float RampUp = -61;

    private const float RampDown = 10;
    private const float RampRate = 30;
    private const float LookAhead = 60;
    private const float WreckDrift = 5;
    private const float BlastOffset = 5;
    private const float BlastPower = 25;

    private bool _stranded;
    private bool _stopped;
    private float _doorRot = RampUp;

    /// <summary>The squad on deck, which are nodes below the boat.</summary>
    public required List<Soldier> Soldiers { get; init; }

    /// <summary>The bow ramp.</summary>
    public required Node Door { get; init; }

    public required SternWakes SternWakes { get; init; }

    /// <summary>The sinking hull: an instance of a template of its own, switched off.</summary>
    public required WreckPart WreckPart { get; init; }

    protected override float Freeboard => 7;

    public override void Init(Level level, int levelIndex)
    {
        hp = IsBoss ? 80 : 60;
        Points = 250;
        Speed = 42;
        ShouldDeactivateOffScreen = false;
        base.Init(level, levelIndex);
        foreach (var soldier in Soldiers)
        {
            Deploy(soldier);
            soldier.Mothership = this;
            soldier.BoatSoldier = true;
            soldier.EnterStandState();
            soldier.Walking.Stop();
        }
    }

    public override void FlipDirection()
    {
        base.FlipDirection();
        // Deployed soldiers have a _direction of their own, which must follow the boat's.
        Soldiers.ForEach(soldier => soldier._direction = _direction);
    }

    public override void Die(Vector3 hitPoint, Type? projectile, float power)
    {
        foreach (var soldier in Soldiers)
        {
            soldier.SetFall(soldier.Position + (Vector3.UnitX * BlastOffset), typeof(Bomb), BlastPower, disconnectFromMother: false);
        }

        var wreck = CastOff(WreckPart, mirrored: FacesRight, WreckScale);
        wreck.TargetRot = -30;
        // Opposite to the heading: a boat facing right leaves a wreck that drifts at -5 along x.
        wreck.Direction = new Vector3(-_direction * WreckDrift, 0, 0);
        GoDown();
    }

    protected override void Sail(PlayerControlledObject player)
    {
        if (!_stranded && !_stopped)
        {
            RunForShore();
        }

        if (_stranded && _doorRot < RampDown)
        {
            LowerRamp();
        }

        SternWakes.Animate();
    }

    /// <summary>
    /// Neither flag is ever cleared, so the boat halts for good with its goal 60 units ahead. At
    /// the world's edge alone the ramp stays up.
    /// </summary>
    private void RunForShore()
    {
        float ahead = XAhead(LookAhead);
        _stopped = ahead < 0 || ahead >= World.SizeX;
        _stranded = CollisionChecker.AboveWater((int)ahead) && !IsInChannel;
        if (_stopped || _stranded)
        {
            SternWakes.Stop();
        }
        else
        {
            MoveAhead(Speed * Time.Delta);
        }
    }

    private void LowerRamp()
    {
        // From -61 to 10 at 30 a second takes about 2.4 seconds. The cap ends it exactly at
        // RampDown, so Sail does not call again and the squad is released once.
        _doorRot = MathF.Min(_doorRot + (RampRate * Time.Delta), RampDown);
        Door.TurnTo(_doorRot);
        if (_doorRot >= RampDown)
        {
            Soldiers.ForEach(Release);
            Soldiers.Clear();
        }
    }

    private void Release(Soldier soldier)
    {
        soldier.Node.SetParent(null);
        soldier.Activate();
        soldier.EnterMoveState();
        soldier.BoatSoldier = false;
        // The boat's place, but at the soldier's own height.
        soldier.OffboardPos = Position with { Y = soldier.Position.Y };
    }
}
