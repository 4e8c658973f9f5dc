namespace Brantovar.Gameplay.Enemies;

/// <summary>A loose piece of a destroyed unit. It tumbles, lies where it lands for a while, and vanishes in water.</summary>
public sealed class DeadWheel : AceObject
{
    private const float Gravity = 140;
    private const float MaxSpin = 140;
    private const float SidewaysThrow = 80;
    private const float TimeToGetClear = 0.35f;
    private const float Lifetime = 60;

    private Vector3 _angles;
    private bool _isResting;

    /// <summary>Whether it tilts to the ground's slope when it lands.</summary>
    public bool AdjustAngleToSlope { get; init; }

    public bool Activated { get; private set; }

    public float Life { get; private set; }

    /// <summary>Its spin, in degrees a second.</summary>
    public Vector3 Rot { get; private set; }

    /// <summary>Throws it off a unit in a random direction, mostly upward, with a random spin.</summary>
    public void Scatter(AceObject source, float upwardThrow, Vector3 carriedVelocity = default)
    {
        var velocity = new Vector3(Dice.Between(-1, 1) * SidewaysThrow, Dice.Between(-0.5f, 1.5f) * upwardThrow, 0);
        var spin = new Vector3(Dice.Between(-1, 1), Dice.Between(-1, 1), Dice.Between(-1, 1)) * MaxSpin;
        Throw(source, velocity + carriedVelocity, spin);
    }

    public void Throw(AceObject source, Vector3 velocity, Vector3 spin, Vector3 angles = default)
    {
        source.ObjectManager.Register(this);
        UseFakeGroundHeight = source.UseFakeGroundHeight;
        Direction = velocity;
        Rot = spin;
        _angles = angles;
        Activated = true;
        Node.SetParent(null);
        SetActive(true);
    }

    protected override void Step()
    {
        if (!Activated || GameCore.GamePaused)
        {
            return;
        }

        Life += Time.Delta;
        if (_isResting)
        {
            Rest();
        }
        else
        {
            Fall();
        }
    }

    private void Rest()
    {
        // A crater may take the ground from under it.
        _isResting = IsCollisionWithGround(Position);
        if (Life > Lifetime)
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }

    private void Fall()
    {
        Direction -= Vector3.UnitY * (Gravity * GameCore.GlobalSpeed * Time.Delta);
        Position += Direction * Time.Delta;
        Node.LocalEulerAngles = _angles += Rot * Time.Delta;
        if (Life <= TimeToGetClear)
        {
            return;
        }

        if (IsCollisionWithGround(Position))
        {
            Land();
        }
        else if (CollisionChecker.IsCollisionWithWater(Position) || CollisionChecker.HasSunk(Position))
        {
            ObjectManager.RemoveAceObject(this, destroy: true);
        }
    }

    private void Land()
    {
        _isResting = true;
        Direction = Vector3.Zero;
        if (AdjustAngleToSlope)
        {
            Node.LocalEulerAngles = _angles = _angles with { X = CollisionChecker.GetSlope((int)Position.X) };
        }
    }
}
