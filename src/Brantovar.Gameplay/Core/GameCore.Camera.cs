/*
 * Places the main camera for each step of the flight and shifts the far background with it.
 * LetCameraFollowPlayer adds a look-ahead to the X, eases the height, applies the shake and passes
 * the result to MoveFarBackground. Once a pilot has left the aircraft the camera follows the
 * pilot, while the look-ahead still comes from the aircraft. _cameraTargetX carries the look-ahead
 * from one call to the next; the height needs no field, as it is eased from where the camera
 * stands.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const float LowestCameraY = 260;
    private const float HighestCameraY = World.SizeY - LowestCameraY;
    private const float LongestLookAhead = 200;
    private const float LookAheadSpeed = 100;
    private const float OverheadReach = 400;

    private static ScreenShakerContoller _screenShakerContoller = new();

    // How far ahead of the aircraft the camera looks.
    private float _cameraTargetX;

    public static void ShakeCameraSmall() => _screenShakerContoller.ShakeSmall();

    public static void ShakeCameraBig(bool forceShake) => _screenShakerContoller.ShakeBig(forceShake);

    public static Vector3 ScreenToWorld(Vector2 screenPoint) => Camera.Main.ScreenToWorld(screenPoint);

    /// <param name="setFixed">Puts the camera ahead of the aircraft at once, where it would otherwise ease there.</param>
    public void LetCameraFollowPlayer(bool setFixed)
    {
        if (Player is not { } player)
        {
            return;
        }

        var camera = Camera.Main;
        float x = (player.Pilot?.Position.X ?? player.Position.X) + LookAhead(player, setFixed);
        // Keeps the edges of the view inside the world: with a half width of 500, an x of 300
        // becomes 500.
        x = x < camera.HalfWidth ? camera.HalfWidth : MathF.Min(x, World.SizeX - camera.HalfWidth);
        float y = EaseCameraHeight(camera.Position.Y, player.Pilot?.Position.Y ?? WantedCameraHeight(player));
        Level.Background.AdjustCoverTransparency(y);
        // The shake is added after the limits, so it can carry the view past them.
        camera.Position = new Vector3(x, y, camera.Position.Z) + Shake();
        MoveFarBackground(camera.Position);
    }

    /// <summary>
    /// Covers a share of the gap per unit of time, and a larger share when far below or when
    /// sinking. From 400 towards 800 the gap is 400 and the haste 3, so a delta of 0.02 moves it 24
    /// up; a gap of −100 has haste 2 and moves it 4 down.
    /// </summary>
    private static float EaseCameraHeight(float y, float wanted)
    {
        float gap = Math.Clamp(wanted, LowestCameraY, HighestCameraY) - y;
        float haste = gap switch { > 200 => ((gap - 200) / 100) + 1, < 0 => 2, _ => 1 };
        return Math.Clamp(y + (gap * Time.Delta * haste), LowestCameraY, HighestCameraY);
    }

    private static Vector3 Shake()
    {
        if (!_screenShakerContoller.Active)
        {
            return Vector3.Zero;
        }

        _screenShakerContoller.Tick();
        return _screenShakerContoller.CurrentPos;
    }

    private static bool IsOverhead(Vector3 point, Vector3 of) => point.Y > of.Y && MathF.Abs(point.X - of.X) < OverheadReach;

    /// <summary>The view stays on the ground for as long as it can, unless the aircraft is climbing towards something.</summary>
    private float WantedCameraHeight(Player player)
    {
        float y = player.Position.Y;
        // At 600 in level flight the result is 560, and at 480 it is the lowest height. At 900
        // with a Direction.Y of 0.5 and an AirSpeed of 200 it is 1000.
        bool looksUp = y >= 890 || (player.Direction.Y > 0 && EnemiesAbove(player.Position));
        return looksUp ? y + (player.Direction.Y * player.AirSpeed) : y < 490 ? LowestCameraY : y - 40;
    }

    private bool EnemiesAbove(Vector3 position)
    {
        foreach (var enemy in ObjectManager.Enemies)
        {
            if (IsOverhead(enemy.Position, position))
            {
                return true;
            }
        }

        // The active check sits in the loop's condition, so an inactive portal path is passed over
        // without looking at its portals.
        for (int i = 0; PortalPath.Node.ActiveSelf && i < PortalPath.Portals.Count; i++)
        {
            if (IsOverhead(PortalPath.Portals[i].Position, position))
            {
                return true;
            }
        }

        return false;
    }

    private float LookAhead(Player player, bool setFixed)
    {
        float speedShare = MathF.Min(AirCraft.IsHelicopter ? MathF.Abs(player.Direction.X) * 0.65f : player.GetSpeed() / 300, 1);
        // The faster the aircraft, the shorter the look-ahead: up to a share of 0.32 the limit is
        // 200, at 0.5 it is 164 and at full speed 64.
        float limit = LongestLookAhead * (1 - MathF.Max(speedShare - 0.32f, 0));
        if (setFixed)
        {
            _cameraTargetX = limit * player.xDir;
            return LongestLookAhead * player.xDir;
        }

        float step = LookAheadSpeed * Time.Delta;
        // With no horizontal direction the target returns to zero. Clamping the step to what is
        // left stops it from overshooting: at 1 with a step of 2 it moves just 1.
        _cameraTargetX += player.xDir != 0 ? step * player.xDir : -Math.Clamp(_cameraTargetX, -step, step);
        return _cameraTargetX = Math.Clamp(_cameraTargetX, -limit, limit);
    }

    public void MoveFarBackground(Vector3 camera)
    {
        var background = LevelController.Background;
        if (background.MovingBg is { } far)
        {
            // The far layer moves at a quarter of the camera's pace: a camera X of 2000 gives 200.
            // Its Y is 400 from a camera height of 700 upwards and sinks by a fifth of the
            // shortfall below, to 360 at 500.
            float x = background.MoveBgX ? (camera.X / 4) - 300 : far.Position.X;
            far.Position = new Vector3(x, 400 - MathF.Max((700 - camera.Y) / 5, 0), far.Position.Z);
        }
    }
}
