namespace Brantovar.Playtest.Bot;

/// <summary>
/// Steers an aeroplane in a fight. It imagines the next seconds along a handful of routes, and keeps the one that promises most:
/// shots on target and pick-ups count for a route; the ground, enemy fire and the distance from the goal count against it.
/// </summary>
internal sealed partial class RoutePlanner(GameSession session, Radar radar, Skyline skyline, Gunsight sight, Random whim)
{
    private const int StepsBetweenPlans = 4;
    private const int Variations = 7;
    private const int FreshIdeas = 6;

    private Route _route = Route.Straight(90);
    private int _steps;
    private float _bombReadyIn;
    private float _gunReadyIn;

    private Player Player => session.Player;

    /// <summary>The heading to hold for this step.</summary>
    public float HeadingFor(Goal goal)
    {
        _route = _route.After(Time.Delta);
        if (_steps++ % StepsBetweenPlans == 0)
        {
            Replan(goal);
        }

        return _route.First;
    }

    private void Replan(Goal goal)
    {
        WatchTheReloads();
        float best = Appraise(_route, goal);
        float bearing = Angles.Of(new Vector3(goal.Place - Player.Position.XY(), 0));
        Consider(Route.Straight(bearing));
        Consider(Route.Straight(Player.zRot * Angles.ToDegrees));
        Consider(new Route(90, bearing, bearing, 0.9f, 1.6f));
        Consider(new Route(20, 90, 90, 0.7f, 1.6f));
        Consider(new Route(160, 90, 90, 0.7f, 1.6f));
        for (int i = 0; i < FreshIdeas; i++)
        {
            Consider(Vary(Route.Straight(i % 2 == 0 ? bearing : _route.First), 170));
        }

        for (int i = 0; i < Variations; i++)
        {
            Consider(Vary(_route, i % 2 == 0 ? 7 : 35));
        }

        void Consider(Route route)
        {
            // A route must be clearly better to be worth the wobble.
            float merit = Appraise(route, goal);
            if (merit > best + 0.3f)
            {
                (_route, best) = (route, merit);
            }
        }
    }

    private void WatchTheReloads()
    {
        const float BombReload = 1.6f;
        const float BulletsPerSecond = 4.5f;
        var gun = session.Hud.MachineGunReloadController;
        _gunReadyIn = gun.MayFire() || Player._fireController.IsBusy ? 0 : (gun.FireBurst - gun._ammoLeft) / BulletsPerSecond;
        _bombReadyIn = session.Hud.BombReloadController.MayFire() ? 0
            : _bombReadyIn == 0 ? BombReload
            : MathF.Max(Time.Delta, _bombReadyIn - (StepsBetweenPlans * Time.Delta));
    }

    private Route Vary(Route route, float degrees)
    {
        float Nudge(float size) => whim.Next(3) == 0 ? 0 : ((whim.NextSingle() * 2) - 1) * size;
        float secondAt = Math.Clamp(route.SecondAt + Nudge(degrees / 200), 0.1f, 1.5f);
        float thirdAt = Math.Clamp(route.ThirdAt + Nudge(degrees / 200), secondAt + 0.2f, Horizon);
        return new Route(route.First + Nudge(degrees), route.Second + Nudge(degrees), route.Third + Nudge(degrees), secondAt, thirdAt);
    }
}
