/*
 * Gives foot soldiers their walking, turning and volley firing, and leaves the choice of when to
 * do each to subclasses. ReloadAndEngage in Infantry calls EnterFireState, which clears the
 * volley's counters. ShowState then sets the state and the matching animation together.
 * WalkAlongSlope asks the subclass through IsWayBlocked whether to turn back.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>A soldier who walks the terrain and stops to fire into the sky.</summary>
public abstract class FootSoldier : Infantry
{
    /// <summary>How far he steps as he turns about.</summary>
    public const float Pace = 5;

    private const float EastMargin = 800;
    private const int StepsBetweenLooks = 5;
    private const int ShotPower = 10;

    private float _speedModifier = 1;

    public enum SoldierState
    {
        Moving,
        Firing,

        /// <summary>Running on fire.</summary>
        Running,
        Dying,

        /// <summary>Sinking down, burnt out.</summary>
        DyingFire,
        Dead,
        Standing,
    }

    public required ITemplate<Shot> ShotPrefab { get; init; }
    public required AnimationController Walking { get; init; }
    public required AnimationController Fire { get; init; }

    public SoldierState _soldierState { get; set; }

    protected int _shotsFired { get; set; }

    /// <summary>The countdown to the next shot of a volley.</summary>
    protected float _shotReloadTime { get; set; }

    public override void Init(Level level, int levelIndex)
    {
        hp = 2.95f;
        MustBeDestroyed = true;
        base.Init(level, levelIndex);
    }

    public override void FlipDirection()
    {
        base.FlipDirection();
        // The pace is taken after the turn, so it leads away from whatever blocked him.
        MoveAhead(Pace);
    }

    public virtual void EnterMoveState() => ShowState(SoldierState.Moving);

    protected override void EnterFireState()
    {
        _shotsFired = 0;
        _shotReloadTime = 0;
        Fire.Reset();
        ShowState(SoldierState.Firing);
    }

    /// <summary>Whether he must turn back here.</summary>
    protected abstract bool IsWayBlocked();

    protected bool IsAtObstacle(float shoreLookAhead, bool onFakeGround)
    {
        float x = Position.X;
        // The east limit lies 800 short of the level's width and counts only while he faces right;
        // facing left, the checker decides.
        return IsAtCliffOrShore(shoreLookAhead)
            || (FacesRight ? x >= CollisionChecker.LevelWidth() - EastMargin : CollisionChecker.ShouldTurnAround(x, onFakeGround));
    }

    protected void WalkAlongSlope()
    {
        // Slope and obstacles are looked at on every fifth frame only, and the speed found then
        // holds for the strides between.
        if (Time.FrameCount % StepsBetweenLooks == 0)
        {
            float slope = CollisionChecker.GetSlope((int)Position.X);
            if (IsWayBlocked())
            {
                FlipDirection();
            }

            // Uses the direction after any turn. A slope of 18 gives 1.1 when he faces right and
            // 0.9 when he faces left.
            _speedModifier = 1 + (_direction * slope / 180);
        }

        Stride();
        AdjustY();
    }

    protected void Stride() => MoveAhead(Speed * _speedModifier * Time.Delta);

    protected void ShowState(SoldierState state)
    {
        _soldierState = state;
        // In the states not named here, such as Running or Dying, both animations are hidden.
        Walking.SetActive(state is SoldierState.Moving or SoldierState.Standing);
        Fire.SetActive(state == SoldierState.Firing);
    }

    /// <summary>Fires up and forward: he does not aim.</summary>
    protected Shot FireShot(Node muzzle, float forward, float up, AceObject? owner = null)
    {
        _shotsFired++;
        // Only the ratio of forward to up matters: 3 and 4 facing left give a direction of -0.6,
        // 0.8, at half the fire speed.
        return ShotPrefab.Fire(this, muzzle, new Vector3(forward * _direction, up, 0).Normalized() * (_fireSpeed / 2), ShotPower, owner);
    }
}
