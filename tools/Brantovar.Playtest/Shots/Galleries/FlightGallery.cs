/*
 * Flies short scripted flights and yields a view name at each moment worth a picture. The four
 * sequences joined in Views get their flights from Start, which hands back a running session
 * together with the autopilot that steers it. The iterators are lazy, so a session stands still at
 * the named moment until the next name is asked for, and the names have to be used one at a time.
 */
using Brantovar.Playtest.Flying;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>The moments of a flight in the real scene: runway, afterburner, spray, touchdown, downwash, cloak, shield and chute.</summary>
internal sealed class FlightGallery : IGallery
{
    private const int IslandMission = 8;
    private const int MountainMission = 10;

    public IEnumerable<string> Views() => Circuit().Concat(Downwash()).Concat(Defences()).Concat(Ejection());

    private static (GameSession, Autopilot) Start(AircraftType aircraft, int mission = IslandMission)
    {
        var session = GameSession.Flying(mission, Campaign.RavoraDuzavi, Difficulty.Normal, aircraft: aircraft);
        session.SkipDialogue();
        session.Run(4);
        return (session, new Autopilot(session, new KeyHands(session)));
    }

    private static IEnumerable<string> Circuit()
    {
        var (session, autopilot) = Start(AircraftType.F14);
        yield return "flight-runway";

        session.Hold(Key.RightControl);
        session.RunUntil(() => !session.Player.OnGround);
        session.Press(Key.Up, steps: 12);
        session.Run(0.5f);
        yield return "flight-afterburner";

        session.Release(Key.RightControl);
        autopilot.FlyTo(3300, 0);
        // A heading of -8 brings the aircraft down until it is below 160, and 0.8 seconds at 0
        // then level it out, so that it is no longer diving when the view is named.
        session.RunUntil(() => session.Player.Position.Y < 160, eachStep: () => autopilot.Hands.Head(-8));
        session.Run(0.8f, () => autopilot.Hands.Head(0));
        yield return "flight-spray";

        session.RunUntil(() => session.Player.OnGround, eachStep: () => autopilot.SteerToLand());
        session.Run(0.4f);
        yield return "flight-touchdown";
    }

    private static IEnumerable<string> Downwash()
    {
        var (session, autopilot) = Start(AircraftType.MI35, MountainMission);
        session.Run(16, () => autopilot.SteerHelicopter(new Vector2(3400, 220), side: 1));
        yield return "flight-downwash";
    }

    private static IEnumerable<string> Defences()
    {
        foreach (var (aircraft, view) in new[] { (AircraftType.B2, "flight-cloak"), (AircraftType.F23, "flight-shield") })
        {
            // One key serves both aircraft, so the view depends on the type flown, and each gets a
            // fresh session.
            var (session, autopilot) = Start(aircraft);
            autopilot.TakeOff();
            session.Press(Controls.ChargeWeapon);
            session.Run(1);
            yield return view;
        }
    }

    private static IEnumerable<string> Ejection()
    {
        var (session, autopilot) = Start(AircraftType.Spit);
        yield return "flight-tail-dragger";

        autopilot.TakeOff(climb: 280);
        // The damage is whatever hp is left, so the hit fits an aircraft of any strength.
        session.Player.Hit(session.Player.hp, null);
        session.Run(0.2f);
        session.Press(Controls.Eject);
        session.Press(Controls.Eject);
        session.Run(0.8f);
        yield return "flight-chute";
    }
}
