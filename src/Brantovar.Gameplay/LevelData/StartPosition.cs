namespace Brantovar.Gameplay.LevelData;

/// <summary>Where and how the player's aircraft begins a level.</summary>
public sealed class StartPosition
{
    private const int AirStartHeight = 485;
    private const int FullTank = (int)Airplane.FullTank;

    /// <summary>Without a value the airfield's start marker is used.</summary>
    public Vector3? Position { get; set; }

    /// <summary>On the ground the height is the start marker's, whatever <see cref="Position"/> says.</summary>
    public bool OnGround { get; set; }

    public float Speed { get; set; }
    public bool FaceLeft { get; set; }

    /// <summary>The roll in radians.</summary>
    public float xRot { get; set; }

    public bool MaxThrottle { get; set; }

    /// <summary>In percent of a full tank.</summary>
    public int Fuel { get; set; }

    public static StartPosition InAir(int x, int y = AirStartHeight) =>
        new() { Position = new Vector3(x, y, 0), Speed = 60, MaxThrottle = true, Fuel = FullTank };

    /// <summary>A ground start facing left, at <paramref name="x"/> or else at the airfield's start marker.</summary>
    public static StartPosition SetFaceLeft(int? x = null) =>
        new() { Position = x is null ? null : new Vector3(x.Value, 0, 0), OnGround = true, FaceLeft = true, Fuel = FullTank };
}
