/*
 * Lays out all aircraft types on one sheet per pose, then on a last sheet where they fly with
 * trails and afterburners. PlaceOf gives both kinds of sheet the same grid, and a sheet must be
 * used before the enumeration goes on to the next.
 */
using Brantovar.Content.Flight;
using Brantovar.Content.Kit;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>All sixteen aircraft from the side, from above and yawed, as the menus show them, and in flying trim.</summary>
internal sealed class AircraftGallery : IGallery
{
    private static readonly (string Name, Vector3? Angles)[] Poses =
    [
        ("side", Vector3.Zero),
        ("above", new Vector3(-90, 0, 0)),
        ("yawed", new Vector3(20, 140, 0)),
        ("display", null),
    ];

    public IEnumerable<string> Views()
    {
        foreach (var (name, angles) in Poses)
        {
            var sheet = Studio.OpenUnderSky();
            foreach (var type in Enum.GetValues<AircraftType>())
            {
                var place = PlaceOf(type);
                // The size of 118 seen from above stays below the row spacing of 128, and 205
                // stays below the column spacing of 228.
                var aircraft = sheet.AddAircraft(type, place.X, place.Y, name == "above" ? 118 : 205);
                // Null angles keep the pose that AddAircraft gave.
                aircraft.LocalEulerAngles = angles ?? aircraft.LocalEulerAngles;
            }

            yield return $"aircraft-{name}";
        }

        ShowInFlyingTrim(Studio.OpenUnderSky());
        yield return "aircraft-effects";
    }

    /// <summary>
    /// Four columns, centred on the origin: type 0 lands at (-342, 192), type 5 at (-114, 64) and
    /// type 15 at (342, -192).
    /// </summary>
    private static Vector3 PlaceOf(AircraftType type) => new((((int)type % 4) - 1.5f) * 228, (1.5f - ((int)type / 4)) * 128, 0);

    private static void ShowInFlyingTrim(Node sheet)
    {
        foreach (var type in Enum.GetValues<AircraftType>())
        {
            var aircraft = sheet.AddChild($"{type}");
            var model = AircraftModels.Build(type, aircraft);
            model.Find<Shadow>()!.SetActive(false);
            model.Find<WingController>()?.AdjustWings(float.MaxValue);
            var trails = model.Find<Chemtrails>()!;
            trails.AdjustParticles(100 - ((int)type % 4 * 25), 100);
            trails.StartAfterBurner();
            // Moves from 190 left of its place to 50 right of it during the two seconds run below,
            // leaving a trail behind.
            aircraft.Animate(seconds => aircraft.Position = PlaceOf(type) + new Vector3(50 + ((seconds - 2) * 120), 0, 0));
        }

        Studio.Run(2);
    }
}
