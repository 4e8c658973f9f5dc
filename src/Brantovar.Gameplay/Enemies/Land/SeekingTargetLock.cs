/*
 * Shows the progress of a lock and decides when it is complete. SetTarget must come first: it
 * places the marker off to the side of the target, and a Step without a target destroys the node.
 * After that _lifeTime governs everything, from the fade and the colour to the change from hunting
 * to sitting on the target.
 */
namespace Brantovar.Gameplay.Enemies.Land;

/// <summary>The marker of a missile site's lock. It hunts about the aircraft in red, and turns green once it has it.</summary>
public sealed class SeekingTargetLock : Behaviour
{
    public const float Scale = 50;

    private const float FadeInTime = 0.2f;
    private const float TimeToLock = 1.5f;
    private const float Agility = 30;
    private const float StartSpread = 70;

    private Vector3 _direction;
    private float _lifeTime;

    public required SpriteRenderer TargetLockSprite { get; init; }

    public Node? Target { get => field.Live(); private set; }

    /// <summary>
    /// Time alone makes the lock, however far off the marker still is. The clock stands still while
    /// the game is paused.
    /// </summary>
    public bool Locked => _lifeTime > TimeToLock;

    public void SetTarget(Node target)
    {
        var random = Host.Current.NewRandom();
        Target = target;
        Position = target.Position + new Vector3(StartOffset(random), StartOffset(random), 0);
        Node.LocalScale = new Vector3(Scale);
        // At a lifetime of zero this makes the marker fully transparent, so it does not flash up
        // before its first Step.
        ShowColor();
    }

    protected override void Step()
    {
        if (Target is not { } target)
        {
            Node.Destroy();
        }
        else if (!GameCore.GamePaused)
        {
            _lifeTime += Time.Delta;
            ShowColor();
            Follow(target.Position);
        }
    }

    /// <summary>
    /// The size is drawn from 0.3 to 1 and the sign by a coin toss, which gives an offset between
    /// -35 and 14 or between 56 and 105.
    /// </summary>
    private static float StartOffset(Random random) =>
        (0.5f - (MathF.Max(random.NextSingle(), 0.3f) * (random.NextSingle() < 0.5f ? -1 : 1))) * StartSpread;

    private void ShowColor() => TargetLockSprite.Color = (Locked ? Color.Green : Color.Red).WithAlpha(MathF.Min(_lifeTime / FadeInTime, 1));

    private void Follow(Vector3 target)
    {
        if (Locked)
        {
            Position = target;
        }
        else
        {
            // The pull doubles while the marker is heading away.
            var pull = (target - Position) * Time.Delta;
            _direction += pull;
            // A negative product means that speed and pull oppose each other on that axis. One
            // such axis is enough to double the pull on both.
            if (_direction.X * pull.X < 0 || _direction.Y * pull.Y < 0)
            {
                _direction += pull;
            }
        }

        Position += _direction * (Agility * Time.Delta);
    }
}
