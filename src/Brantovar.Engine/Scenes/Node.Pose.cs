namespace Brantovar.Engine.Scenes;

// Angles are degrees, composed as Ry · Rx · Rz. Negative z is nearer the camera.
public sealed partial class Node
{
    private Node? _parent;
    private Vector3 _eulerAsSet;
    private bool _stale = true;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>Reads back as it was set; after any other turn, each angle is in 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => EulerOf(LocalRotation);
        set => LocalRotation = Angles.Euler(_eulerAsSet = value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : World.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._worldRotation;
        set => LocalRotation = Parent is { } parent ? Mirror(Quaternion.Inverse(parent.Rotation) * value, parent.WorldScale) : value;
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get => EulerOf(Rotation);
        set => Rotation = Angles.Euler(_eulerAsSet = value);
    }

    /// <summary>The product of the scales from here up to the top level.</summary>
    public Vector3 WorldScale => Refreshed()._worldScale;

    public Matrix4x4 World => Refreshed()._world;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Stands the node at an angle in its parent's picture plane.</summary>
    public void TurnTo(float angle) => LocalEulerAngles = new Vector3(0, 0, angle);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.Euler(x, y, z));

    /// <summary>Turns about the world's axes.</summary>
    public void RotateInWorld(float x, float y, float z) => Rotation = Quaternion.Normalize(Angles.Euler(x, y, z) * Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, World);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>The turn as it appears through a parent's negative scale.</summary>
    private static Quaternion Mirror(Quaternion turn, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new Quaternion(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    private Vector3 EulerOf(Quaternion rotation)
    {
        var asSet = Angles.Euler(_eulerAsSet);
        bool unchanged = MathF.Min((asSet - rotation).LengthSquared(), (asSet + rotation).LengthSquared()) < 1e-11f;
        return unchanged ? _eulerAsSet : Angles.ToEuler(rotation);
    }

    private void Invalidate()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        for (int i = 0; i < _children.Count; i++)
        {
            // Most children are still stale from the last move: asking them first saves the call.
            if (!_children[i]._stale)
            {
                _children[i].Invalidate();
            }
        }
    }

    private Node Refreshed()
    {
        if (!_stale)
        {
            return this;
        }

        _stale = false;
        _world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _world.Translation = LocalPosition;
        (_worldRotation, _worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Refreshed() is { } parent)
        {
            _world *= parent._world;
            _worldRotation = parent._worldRotation * Mirror(LocalRotation, parent._worldScale);
            _worldScale *= parent._worldScale;
        }

        return this;
    }
}
