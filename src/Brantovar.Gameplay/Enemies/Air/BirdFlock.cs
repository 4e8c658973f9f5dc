/*
 * Leads three to five birds by moving an invisible point. Init places and registers the birds and
 * keeps them in a list; every five seconds Step moves the point and sends them after it. Each bird
 * then flies by itself and scatters its own goal around the point.
 */
namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>The unseen leader of a few birds, which wanders along the level and gives them a new point to fly to now and then.</summary>
public sealed class BirdFlock : AceObject
{
    private const float DirChangeCycle = 5;
    private const float Ceiling = 490;

    private readonly List<Bird> _birds = [];
    /// <summary>
    /// Starts full, so the first step that adds time sends the birds off.
    /// </summary>
    private float _dirTimer = DirChangeCycle;
    private float _height;
    private float? _momentum;

    /// <summary>Each bird is scaled up by 80 to 99.</summary>
    public required ITemplate<Bird> BirdPrefab { get; init; }

    public IReadOnlyList<Bird> Birds => _birds;

    public override void Init(Level level, int levelIndex)
    {
        int count = GameCore.Rand.Next(3, 6);
        _height = GameCore.Rand.Next(100, 300);
        var place = PointOver(Position.X);
        for (int i = 0; i < count; i++)
        {
            var bird = BirdPrefab.Instantiate(localPosition: place);
            bird.Node.LocalScale = new Vector3(GameCore.Rand.Next(80, 100));
            ObjectManager.Register(bird);
            _birds.Add(bird);
            place += new Vector3(GameCore.Rand.Next(2, 32), GameCore.Rand.Next(-30, 30), 0);
        }
    }

    public override void AdjustY()
    {
    }

    protected override void Step()
    {
        if (GameCore.GamePaused)
        {
            return;
        }

        _dirTimer += Time.Delta;
        if (_dirTimer > DirChangeCycle)
        {
            // Keeps the time run over, so the beat does not drift.
            _dirTimer -= DirChangeCycle;
            Wander();
        }
    }

    /// <summary>
    /// Follows the terrain up to the ceiling: a height of 300 over ground at 250 gives 490, not
    /// 550.
    /// </summary>
    private Vector3 PointOver(float x) => new(x, MathF.Min(_height + CollisionChecker.GetHeight((int)x), Ceiling), 0);

    private void Wander()
    {
        // The first stride is drawn once; each later one differs from the last by at most 50, so
        // the flock turns gradually.
        _momentum = (_momentum ?? GameCore.Rand.Next(-300, 300)) + GameCore.Rand.Next(-50, 50);
        Position = PointOver(Position.X + _momentum.Value);
        foreach (var bird in _birds)
        {
            bird.Live()?.SetTarget(Position, DirChangeCycle);
        }
    }
}
