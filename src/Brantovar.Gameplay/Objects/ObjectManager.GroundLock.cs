/*
 * Keeps a single marker on the surface as the aim of the secondary weapon. Setting or clearing it
 * updates three things together: the marker, the player's secondaryAimPos and the no-target sign
 * on the GameScreen. Tick drops the lock when the aircraft gets too far away.
 */
namespace Brantovar.Gameplay.Objects;

public sealed partial class ObjectManager
{
    private const float GroundLockRange = 1000;

    private Component? _groundTargetLock;

    public bool HasGroundTargetLock() => _groundTargetLock is not null;

    /// <summary>Marks the surface below or above <paramref name="p"/> as the aim of the aircraft's secondary weapon.</summary>
    public void SetGroundTargetLock(Vector3 p)
    {
        var aim = new Vector3(p.X, CollisionChecker.GetHeightIncludingWater((int)p.X, 1), 0);
        // An existing marker is moved rather than replaced, so repeated calls never leave a second
        // one behind.
        _groundTargetLock ??= GroundTargetLockPrefab.Instantiate();
        _groundTargetLock.Position = aim;
        GameCore.Player?.secondaryAimPos = aim;
        GameScreen.SetNoTarget(false);
    }

    public void ClearGroundTargetLock()
    {
        if (_groundTargetLock is null)
        {
            return;
        }

        _groundTargetLock.Node.Destroy();
        _groundTargetLock = null;
        GameCore.Player?.secondaryAimPos = null;
        GameScreen.SetNoTarget(true);
    }

    private void DropDistantGroundLock()
    {
        // Only the horizontal distance counts, to either side; at exactly 1000 the lock still
        // holds.
        if (_groundTargetLock is { } marker && Player is { } player && MathF.Abs(player.Position.X - marker.Position.X) > GroundLockRange)
        {
            ClearGroundTargetLock();
        }
    }
}
