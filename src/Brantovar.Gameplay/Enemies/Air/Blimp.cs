/*
 * Swings a balloon up to 10 units above and below its resting height, from a random phase so that
 * several do not bob in unison.
 */
namespace Brantovar.Gameplay.Enemies.Air;

/// <summary>A target balloon that bobs in place.</summary>
public sealed class Blimp : AceObject, ICollidable
{
    private const float Bob = 10;

    private float? _targetY;
    private float _hoverTime = Host.Current.Chance.NextSingle() * MathF.Tau;

    protected override void Step()
    {
        if (!GameCore.GamePaused)
        {
            // Taken on the first unpaused step, so placing it before then sets the resting height.
            _targetY ??= Position.Y;
            _hoverTime += Time.Delta;
            Position = Position with { Y = _targetY.Value + (Bob * MathF.Sin(_hoverTime)) };
        }
    }
}
