namespace Brantovar.Gameplay.Objects;

/// <summary>Shows a list of sprites one after another. A loop starts by itself; the other kinds wait for <see cref="Play"/>.</summary>
public sealed class AnimationController : Behaviour
{
    private int _spriteIndex;
    private float _timer;

    public required SpriteRenderer SpriteRenderer { get; init; }
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Seconds for which each sprite is shown.</summary>
    public required float Delay { get; set; }

    public AnimationType AnimationType { get; set; }
    public bool DestroyOnDone { get; init; }
    public bool Started { get; set; }
    public bool Done { get; set; }

    /// <summary>Past the end once a single run is done: the count going forward, -1 going backward.</summary>
    public int GetSpriteIndex() => _spriteIndex;

    public void Play()
    {
        Done = false;
        Started = true;
        _spriteIndex = AnimationType switch
        {
            AnimationType.Forward => 0,
            AnimationType.Backward => Sprites.Count - 1,
            _ => Math.Clamp(_spriteIndex, 0, Sprites.Count - 1),
        };
        ShowSprite();
    }

    /// <summary>Goes back to the first sprite. An animation that has been started runs on from there.</summary>
    public void Reset()
    {
        Done = false;
        _spriteIndex = 0;
        _timer = 0;
        ShowSprite();
    }

    public void Stop() => Done = true;

    protected override void OnStart() => Started |= AnimationType == AnimationType.Loop;

    protected override void Step()
    {
        if (GameCore.GamePaused || !Started)
        {
            return;
        }

        if (!Done)
        {
            Advance();
        }
        else if (DestroyOnDone)
        {
            Node.Destroy();
        }
    }

    private void Advance()
    {
        _timer += Time.Delta;
        if (_timer <= Delay)
        {
            return;
        }

        _timer -= Delay;
        _spriteIndex = AnimationType switch
        {
            AnimationType.Forward => _spriteIndex + 1,
            AnimationType.Backward => _spriteIndex - 1,
            AnimationType.Loop => (_spriteIndex + 1) % Sprites.Count,
            _ => _spriteIndex,
        };
        Done = _spriteIndex < 0 || _spriteIndex >= Sprites.Count;
        if (!Done)
        {
            ShowSprite();
        }
    }

    private void ShowSprite() => SpriteRenderer.Sprite = Sprites[_spriteIndex];
}
