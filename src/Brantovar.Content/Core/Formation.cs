/*
 * Draws an animated picture of three aircraft that fly in from the left, bob, and roll one after
 * another while the land slides by. AddFlyPast builds the nodes once and returns an action that
 * places everything from the elapsed seconds alone. No state is kept from one call to the next, so
 * the caller owns the clock and can restart the picture by passing 0 again.
 */
using Brantovar.Content.Flight;
using Brantovar.Content.Menu;

namespace Brantovar.Content.Core;

/// <summary>Three aircraft flying abreast over the mountains, trailing display smoke.</summary>
internal static class Formation
{
    private const float GroundSpeed = 360;
    private const float RollStart = 1.6f;
    private const float RollSeconds = 2;
    /// <summary>
    /// Counted from the start of one roll to the start of the next. It has to exceed RollStart +
    /// RollSeconds, here 3.6, or the roll would be cut off.
    /// </summary>
    private const float SecondsBetweenRolls = 7;

    // Far to near.
    private static readonly (AircraftType Type, Vector2 Place, float Size, uint Smoke)[] Flight =
    [
        (AircraftType.F16, new(-130, 310), 290, 0x6fb0ff),
        (AircraftType.F18, new(-260, -10), 370, 0xffc53d),
        (AircraftType.F14, new(300, 150), 560, 0xffffff),
    ];

    /// <returns>Poses the whole picture for the seconds it has run.</returns>
    public static Action<float> AddFlyPast(this Node parent)
    {
        parent.Add(new Opaque());
        var slide = Landscape.AddLand(parent, Panorama.Sunset);
        var pilots = Array.ConvertAll(Flight, member =>
        {
            var pilot = parent.AddChild("Formation");
            // The smoke hangs on the outer node and the roll turns only the model, so the trail
            // doesn't spin. Offsets grow with the aircraft: at size 560 it starts 268.8 behind the
            // centre.
            pilot.AddEffect(Smoke(member.Size, Color.Hex(member.Smoke)), 0, -0.48f * member.Size, -0.03f * member.Size);
            return (Node: pilot, Model: pilot.AddAircraft(member.Type, 0, 0, member.Size));
        });
        return seconds =>
        {
            slide(seconds * GroundSpeed);
            for (int i = 0; i < pilots.Length; i++)
            {
                // The gap closes ever more slowly: -1500 at 0 seconds, about -248 after one and
                // -41 after two.
                float arriving = MathF.Exp(-1.8f * seconds) * -1500;
                float swell = 14 * MathF.Sin((seconds * 1.4f) + (i * 2));
                pilots[i].Node.LocalPosition = new Vector3(Flight[i].Place + new Vector2(arriving, swell), 0);
                // The last and nearest aircraft rolls first; the others follow 0.25 and 0.5
                // seconds later. Their time is negative at the very start, which falls before
                // RollStart.
                pilots[i].Model.LocalEulerAngles = new Vector3(Roll(seconds - (0.25f * (pilots.Length - 1 - i))), 0, 0);
            }
        };
    }

    /// <summary>
    /// Adds one full turn to a steady bank of -24 degrees that sways by 5. When the remainder wraps
    /// at 7 seconds the angle jumps by 360 degrees, which looks the same, so no step is seen.
    /// </summary>
    private static float Roll(float seconds)
    {
        float rolled = Raster.Ramp(RollStart, RollStart + RollSeconds, seconds % SecondsBetweenRolls);
        return -24 + (5 * MathF.Sin(seconds)) - (360 * rolled);
    }

    /// <summary>
    /// At 950 to 1000 for 1.3 seconds, puffs drift some 1235 to 1300 behind the aircraft, fading
    /// out as they widen.
    /// </summary>
    private static ParticleStyle Smoke(float size, Color color) => new()
    {
        Sprite = Specks.Puff,
        Loop = true,
        Rate = 260,
        Direction = -Vector3.UnitX,
        Spread = 1,
        Speed = (950, 1000),
        Lifetime = 1.3f,
        Size = (0.15f * size, 0.2f * size),
        SizeOverLife = [0.45f, 0.9f, 1.3f],
        ColorOverLife = [color.WithAlpha(0.45f), color.WithAlpha(0.25f), color.WithAlpha(0)],
    };
}
