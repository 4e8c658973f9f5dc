/*
 * Flies the rescue missions by choosing, on each call, between unloading, fetching the nearest
 * civilian and searching. Fetch waits on the ground, attacks what threatens the landing place or
 * sets down, and SetDownAt leads both to civilians and to the repair spot, where loads are
 * brought. Only the decision to unload is remembered from call to call.
 */
namespace Brantovar.Playtest.Bot;

public sealed partial class BotPilot
{
    private const float HailingDistance = 230;
    private const float ClearLandingZone = 420;

    private bool _unloading;

    /// <summary>Clears a way along the street, sets down by each civilian, and ferries every load to the tent.</summary>
    private void Rescue()
    {
        var tally = _session.Hud.CivilianController;
        var civilians = _radar.Civilians.ToList();
        // Civilians already on their way into the tent count as delivered, so that no more are
        // fetched than the mission needs.
        int delivered = tally.RescuedCount + civilians.Count(IsBoundForTent);
        int aboard = Player.LoadedCivs.Count;
        // A load is enough when the aircraft is full or holds all that are still needed: with room
        // for 4, a target of 10 and 8 delivered, 2 will do. The flag then holds until nobody is
        // aboard, or the bot would take off again after the first one got out.
        _unloading = aboard > 0 && (_unloading || aboard >= Math.Min(Player.AirCraft.Capacity, tally.TargetCount - delivered));

        if (_unloading || delivered >= tally.TargetCount)
        {
            Errand = $"bringing {aboard} home";
            SetDownAt(RepairSpotX);
        }
        else if (civilians.Where(one => !IsBoundForTent(one)).MinBy(one => MathF.Abs(one.Position.X - Position.X)) is { } nearest)
        {
            Errand = $"fetching a civilian at {nearest.Position:F0}, with {aboard} aboard";
            Fetch(nearest);
        }
        else
        {
            Errand = "searching for civilians";
            Cruise(NextSightingX());
        }
    }

    private static bool IsBoundForTent(Civilian civilian) => civilian.CivState is CivState.RunningToTent or CivState.EnteringTent;

    private void Fetch(Civilian civilian)
    {
        float away = civilian.Position.X - Position.X;
        // False only for a civilian who is running away from the aircraft and is at least 10 units
        // off. One who is 100 to the right and runs left gives a negative product, and so is
        // coming.
        bool isComing = civilian.CivState != CivState.Running || away * civilian._direction <= 0 || MathF.Abs(away) < 10;
        // Waiting makes sense only on the ground and within hailing distance. Threats are attacked
        // only from the air, before setting down.
        if (Player.OnGround && MathF.Abs(away) < HailingDistance && isComing)
        {
            _hands.LetGo();
        }
        else if (!Player.OnGround && _radar.Targets.Find(enemy => Threatens(enemy, civilian)).Object is { } threat)
        {
            Attack(threat);
        }
        else
        {
            SetDownAt(civilian.Position.X);
        }
    }

    /// <summary>
    /// Fighters are left out, so they do not hold up a landing here; other enemies count if they
    /// are within 420 units of the civilian and the gunner may fire at them.
    /// </summary>
    private bool Threatens(Contact enemy, Civilian civilian) =>
        enemy.Object is not EnemyFighter
        && MathF.Abs(enemy.Position.X - civilian.Position.X) < ClearLandingZone
        && _gunner.MayShootAt(enemy.Object);

    /// <summary>
    /// Unlike Land, this pays no heed to the runway: the aircraft cruises until it is within 300
    /// units of the spot and then comes down on it.
    /// </summary>
    private void SetDownAt(float x)
    {
        if (_autopilot.IsParkedAt(x))
        {
            _hands.LetGo();
        }
        else if (MathF.Abs(x - Position.X) > 300)
        {
            Cruise(x);
        }
        else
        {
            _autopilot.SteerToLand(x);
        }
    }
}
