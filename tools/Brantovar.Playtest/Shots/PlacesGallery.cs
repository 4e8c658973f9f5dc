/*
 * Tours a series of missions with the camera moved by hand, yielding a name at each stop. Views
 * makes the sessions lazily and Tour finishes with one before the next starts, which matters
 * because the camera and level are read from static members. Tour hides the canvases, visits the
 * start, middle and end at two heights, and then, where there is a runway, dots in the ground's
 * collision and shows both runway ends.
 */
using Brantovar.Content.Kit;

namespace Brantovar.Playtest.Shots;

/// <summary>Each terrain kind at its start, middle and end, low and high, and its shores and runway ends with their collision dotted in.</summary>
internal sealed class PlacesGallery : IGallery
{
    /// <summary>A story mission of each kind that the story visits.</summary>
    private static readonly int[] Missions = [4, 6, 7, 13, 16, 17, 18, 20, 22, 26, 27, 28, 29];

    public IEnumerable<string> Views()
    {
        var sessions = Missions.Select(mission => GameSession.Flying(mission, Campaign.RavoraDuzavi))
            .Concat(Once(() => GameSession.Flying(11)))
            .Concat(Once(() => GameSession.Flying(2, Campaign.RescueCivilians, mode: GameMode.RescueCivilians, aircraft: AircraftType.Bell)));
        return sessions.SelectMany(Tour);
    }

    /// <summary>
    /// Defers the start until the sequence reaches it. Calling GameSession.Flying directly in Views
    /// would start that session before the first tour had begun.
    /// </summary>
    private static IEnumerable<GameSession> Once(Func<GameSession> start)
    {
        yield return start();
    }

    private static IEnumerable<string> Tour(GameSession session)
    {
        session.Run(3);
        // Switched off only after the opening 3 seconds have run, and before Look begins to place
        // the camera itself.
        session.Core.Enabled = false;
        session.Host.Scene.Root.FindAll<Canvas>().ForEach(canvas => canvas.SetActive(false));
        string place = $"place-{(int)GameCore.Level.LevelType:00}";
        foreach (var (spot, x) in new[] { ("start", 0), ("middle", World.SizeX / 2), ("end", World.SizeX) })
        {
            foreach (var (height, y) in new[] { ("low", 260), ("high", spot == "middle" ? 480 : 1021) })
            {
                Look(session, x, y);
                yield return $"{place}-{spot}-{height}";
            }
        }

        var (left, right) = (GameCore.Level.Airfield.Left.Position.X, GameCore.Level.Airfield.Right.Position.X);
        // Levels whose left airfield edge is not above 0 get no runway views and no dots.
        if (left > 0)
        {
            DotTheSurface(session.Objects.CollisionChecker);
            Look(session, left - 250, 260);
            yield return $"{place}-runway-left";
            Look(session, right + 250, 260);
            yield return $"{place}-runway-right";
        }
    }

    private static void Look(GameSession session, float x, float y)
    {
        var camera = Camera.Main;
        // Keeps the frame inside the world: an x of 0 becomes HalfWidth, so the left edge of the
        // picture falls on 0. The background and cover are then matched to the new position before
        // the step.
        camera.Position = new Vector3(Math.Clamp(x, camera.HalfWidth, World.SizeX - camera.HalfWidth), y, camera.Position.Z);
        session.Core.MoveFarBackground(camera.Position);
        GameCore.Level.Background.AdjustCoverTransparency(y);
        session.Step();
    }

    private static void DotTheSurface(CollisionChecker checker)
    {
        var dots = new Node("Surface");
        for (int x = 0; x < World.SizeX; x += 20)
        {
            // Tests upwards from 1 and keeps the highest y that still collides, so a dot marks the
            // top surface even over a gap. A column without any collision gets its dot at 0.
            int top = Enumerable.Range(1, GroundController.Height).LastOrDefault(y => checker.IsCollisionWithGround(new Vector3(x, y, 0), 0));
            dots.AddSprite(Specks.Dot.Scaled(4), DrawOrder.Markers, x, top).Color = Color.Red;
        }
    }
}
