namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const float DishBlastReach = 10;

    // An object wakes well inside the range at which it sleeps, so that it does not flicker at the edge.
    private static readonly Reach CollidableProjectileRange = new(1600, 1600);
    private static readonly Reach OtherProjectileRange = new(1100, 1100);
    private static readonly Reach CollidableStaysAwake = new(2800, 2800);
    private static readonly Reach CollidableWakes = new(2300, 2300);
    private static readonly Reach OtherStaysAwake = new(1100, 2800);
    private static readonly Reach OtherWakes = new(800, 2300);

    /// <summary>Keeps the world small around the aircraft. The objects move in their own steps.</summary>
    public void Tick(Player player)
    {
        if (player.PlayerState == PlayerState.EndLevel)
        {
            return;
        }

        float playerX = player.Position.X;
        RemoveStrays(_collisionObjects, playerX, CollidableProjectileRange);
        RemoveStrays(_otherObjects, playerX, OtherProjectileRange);
        foreach (var obj in _collisionObjects)
        {
            if (obj is not (IProjectile or Jeep) && obj.ShouldDeactivateOffScreen)
            {
                float offset = obj.Position.X - playerX;
                Cull(obj, sleeps: obj.Wave == 0 && !CollidableStaysAwake.Covers(offset), wakes: CollidableWakes.Covers(offset));
            }
        }

        foreach (var obj in _otherObjects)
        {
            if (obj is not IProjectile)
            {
                float offset = obj.Position.X - playerX;
                Cull(obj, sleeps: !OtherStaysAwake.Covers(offset), wakes: OtherWakes.Covers(offset));
            }
        }

        BlowUpDishes();
        DropDistantGroundLock();
    }

    /// <summary>Only what was put to sleep here is woken here: a civilian who has boarded stays out of sight.</summary>
    private static void Cull(AceObject obj, bool sleeps, bool wakes)
    {
        if (obj.IsActiveAndEnabled || (obj.IsCulled && wakes))
        {
            obj.IsCulled = sleeps;
            obj.SetActive(!sleeps);
        }
    }

    private void RemoveStrays(List<AceObject> objects, float playerX, Reach range)
    {
        // Base defence is fought over the whole level at once, so there only the world's edge ends a projectile.
        bool anyDistance = GameCore.GameMode == GameMode.DefendBase;
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            var obj = objects[i];
            bool isLost = obj is IProjectile
                && (anyDistance ? CollisionChecker.IsOutOfBounds(obj.Position) : !range.Covers(obj.Position.X - playerX));
            if (isLost || obj.IsDestroyed)
            {
                RemoveAceObject(obj, destroy: true);
            }
        }
    }

    private void BlowUpDishes()
    {
        foreach (var entry in _otherObjects)
        {
            if (entry is RadarDish dish && HasSoldierAt(dish.Position.X))
            {
                dish.Explode(ExplosionController);
            }
        }
    }

    private bool HasSoldierAt(float x)
    {
        foreach (var entry in _collisionObjects)
        {
            if (entry is Soldier { State: not ObjectState.Dead } && MathF.Abs(entry.Position.X - x) < DishBlastReach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A stretch of the level to the left and to the right of the aircraft.</summary>
    private readonly record struct Reach(float Left, float Right)
    {
        public bool Covers(float offset) => offset >= -Left && offset <= Right;
    }
}
