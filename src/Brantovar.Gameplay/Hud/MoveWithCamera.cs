namespace Brantovar.Gameplay.Hud;

/// <summary>Makes a layer follow the camera. With a factor below 1 it lags behind, and so seems far away.</summary>
public sealed class MoveWithCamera : Behaviour
{
    public float XFactor { get; init; }

    public float YFactor { get; init; }

    public float XOffset { get; init; }

    public float YOffset { get; init; }

    protected override void Step()
    {
        var camera = Camera.Main.Position;
        Position = new Vector3((camera.X * XFactor) + XOffset, (camera.Y * YFactor) + YOffset, Position.Z);
    }
}
