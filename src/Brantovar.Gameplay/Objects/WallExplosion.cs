/*
 * Spawns six blocks from the template under this node and gives each a random turn, spin, speed
 * and size, after which the blocks move themselves.
 */
namespace Brantovar.Gameplay.Objects;

/// <summary>Bursts a wall into tumbling blocks, harder for explosives than for gunfire.</summary>
public sealed class WallExplosion : AceObject
{
    private const int BlockCount = 6;
    private const float RocketPush = 60;

    public required ITemplate<Wall> Wall { get; init; }

    public void StartExplosion(CollisionChecker collisionChecker, Type? projectile, Vector3 projectileDir)
    {
        bool isRocket = projectile == typeof(Rocket) || projectile == typeof(Missile);
        bool isExplosive = isRocket || projectile == typeof(Bomb) || projectile == typeof(Napalm);
        // Only rockets and missiles push sideways, against the sign of the direction's X: -1 adds
        // 60 to each block's X speed. Bombs and napalm raise just spin and lift.
        float push = isRocket ? -RocketPush * projectileDir.X : 0;
        for (int i = 0; i < BlockCount; i++)
        {
            var block = Wall.Instantiate(Node);
            // Must be set before the block's first unpaused step, which asks it for the ground
            // height.
            block.CollisionChecker = collisionChecker;
            block.Node.EulerAngles = RandomVector(0, 360);
            block.RotationSpeed = RandomVector(-40, 40) * (isExplosive ? 5 : 2);
            block.Speed = new Vector3(Dice.Between(-60, 60) + push, Dice.Between(0, isExplosive ? 180 : 90), 0);
            block.Node.LocalScale = RandomVector(5, 10);
        }
    }

    private static Vector3 RandomVector(float min, float max) =>
        new(Dice.Between(min, max), Dice.Between(min, max), Dice.Between(min, max));
}
