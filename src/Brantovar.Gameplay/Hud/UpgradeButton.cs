namespace Brantovar.Gameplay.Hud;

/// <summary>Lights the game-end screen's upgrade button, and bounces it, while there is something to buy.</summary>
public sealed class UpgradeButton : Behaviour
{
    private const float Gravity = 300;
    private const float BounceSpeed = 200;

    private float _restHeight;
    private float _speed = BounceSpeed;

    public required Image Image { get; init; }

    public required Sprite NormalSprite { get; init; }

    public required Sprite LitSprite { get; init; }

    public bool IsLit { get; private set; }

    public void SetLitMode() => (IsLit, Image.Sprite) = (true, LitSprite);

    public void SetNormalMode() => (IsLit, Image.Sprite) = (false, NormalSprite);

    protected override void OnCreate() => _restHeight = Node.LocalPosition.Y;

    protected override void Step()
    {
        if (!IsLit)
        {
            // Caught in mid-bounce, it would hang above its row.
            Node.LocalPosition = Node.LocalPosition with { Y = _restHeight };
            return;
        }

        _speed -= Gravity * Time.Delta;
        Node.LocalPosition += Vector3.UnitY * _speed * Time.Delta;
        if (Node.LocalPosition.Y < _restHeight)
        {
            _speed = BounceSpeed;
        }
    }
}
