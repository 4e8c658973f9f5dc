/*
 * Tours levels of the different terrain kinds and yields a name at each camera stop. Tour first
 * lets Skirmish play a short fight, then switches the canvases and the core off so that Look alone
 * decides what is seen. Afterwards the longest generated level of each kind is shown at its far
 * end. GameCore.Level is static and belongs to the latest session, so flights are started only
 * when their turn comes.
 */
using Brantovar.Content.Enemies.Land;
using Brantovar.Content.Kit;
using Brantovar.Content.LevelData;

namespace Brantovar.Playtest.Shots.Galleries;

/// <summary>
/// Each terrain kind in a skirmish and at its start, middle and end, low and high, and each airfield's ends with their
/// collision dotted in.
/// </summary>
internal sealed class PlacesGallery : IGallery
{
    /// <summary>
    /// The x round which the skirmish is arranged.
    /// </summary>
    private const int Middle = 5150;

    /// <summary>A story mission of each kind that the story visits.</summary>
    private static readonly int[] Missions = [4, 6, 7, 13, 16, 17, 18, 20, 22, 26, 27, 28, 29];

    /// <summary>
    /// Offsets are from Middle; a troop whose spot is under water is left out.
    /// </summary>
    private static readonly (ObjectType Type, int Offset)[] Troops =
        [(ObjectType.Soldier, -60), (ObjectType.Soldier, -20), (ObjectType.Tank, 70), (ObjectType.Soldier, 150), (ObjectType.Truck, 300)];

    /// <summary>
    /// The two kinds put in beforehand get no airfield views, and any other kind gets them once.
    /// The set lives as long as the gallery, so a second pass over Views would skip them.
    /// </summary>
    private readonly HashSet<AirfieldKind> _airfieldsShown = [AirfieldKind.None, AirfieldKind.CityForeground];

    public IEnumerable<string> Views()
    {
        // These are functions and not sessions, so that one level is not replaced by the next
        // before its tour has run.
        Func<GameSession>[] flights =
        [
            .. Missions.Select<int, Func<GameSession>>(mission => () => GameSession.Flying(mission, Campaign.RavoraDuzavi)),
            () => GameSession.Flying(11),
            () => GameSession.Flying(2, Campaign.RescueCivilians, mode: GameMode.RescueCivilians, aircraft: AircraftType.Bell),
        ];
        foreach (string view in flights.SelectMany(start => Tour(new ProvingGround(start()))))
        {
            yield return view;
        }

        // The factory reads the profile, which only a flight has set up.
        foreach (int number in LongestLadderLevels())
        {
            var session = GameSession.Flying(number, Campaign.ChallengeHard, Difficulty.Normal);
            string place = $"place-{(int)GameCore.Level.LevelType:00}-longest";
            session.Host.Scene.Root.FindAll<Canvas>().ForEach(canvas => canvas.SetActive(false));
            session.Core.Enabled = false;
            // The far edge is passed as it is, since Look clamps it to the last position where the
            // view stays inside the world.
            Look(session, World.SizeX, 260);
            yield return $"{place}-end-low";

            Look(session, World.SizeX, 1021);
            session.Player.Position = Camera.Main.Position with { Z = 0 };
            yield return $"{place}-end-high";
        }
    }

    /// <summary>The widest world of each kind that the ladder generates, whose far end no story mission reaches.</summary>
    private static IEnumerable<int> LongestLadderLevels() => Enumerable.Range(1, 200)
        .Select(number => (number, Level: LevelManager.GetLevel(number, GameMode.Levels, Campaign.ChallengeHard, Difficulty.Normal)))
        .GroupBy(pair => pair.Level.LevelType)
        .Select(kind => kind.MaxBy(pair => pair.Level.PixelLength ?? (pair.Level.Length * GameCore.BackgroundTextureWidth)).number);

    /// <summary>
    /// The skirmish has to come first, because it needs the core that is disabled straight after
    /// it.
    /// </summary>
    private IEnumerable<string> Tour(ProvingGround ground)
    {
        var (session, site) = (ground.Session, Sites.Of(GameCore.Level.LevelType));
        string place = $"place-{(int)site.Kind:00}";
        Skirmish(ground, site);
        session.Host.Scene.Root.FindAll<Canvas>().ForEach(canvas => canvas.SetActive(false));
        yield return $"{place}-skirmish";

        session.Core.Enabled = false;
        foreach (var (spot, x, high) in new[] { ("start", 0, 700), ("middle", World.SizeX / 2, 480), ("end", World.SizeX, 1021) })
        {
            Look(session, x, 260);
            yield return $"{place}-{spot}-low";

            Look(session, x, high);
            session.Player.Position = Camera.Main.Position with { Z = 0 };
            yield return $"{place}-{spot}-high";
        }

        // Add is false for a kind already in the set, so this both tests and records.
        if (_airfieldsShown.Add(site.Airfield.Kind))
        {
            DotTheSurface(session.Objects.CollisionChecker);
            Look(session, site.Kind == LevelType.Port ? site.Airfield.Island.Left : site.Airfield.Runway.Left - 250, 260);
            yield return $"{place}-airfield-left";

            Look(session, site.Airfield.Runway.Right + 250, 260);
            yield return $"{place}-airfield-right";
        }
    }

    /// <summary>The aircraft, low and firing, among the units that are easiest to lose against a backdrop.</summary>
    private static void Skirmish(ProvingGround ground, TerrainSite site)
    {
        var checker = ground.Objects.CollisionChecker;
        // The aircraft starts behind Middle and flies towards it: at 5410 when it faces left, at
        // 4920 when it faces right.
        int x = Middle + (ground.Player.Direction.X < 0 ? 260 : -230);
        ground.Station = new Vector3(x, checker.GetHeightIncludingWater(x, 60) + 130, 0);
        ground.Run(1);
        // The helicopter is put ahead of the aircraft in both cases, at 5210 for one starting at
        // 4920 and at 4820 for one starting at 5410.
        ground.Spawn(ObjectType.SmallHeli, Middle + (x < Middle ? 60 : -330));
        if (!checker.AboveWater(Middle) || (GameCore.Level.IsCanal && site.Airfield.Kind == AirfieldKind.None))
        {
            ground.Spawn(ObjectType.PatrolBoat, Middle + 200);
        }

        foreach (var (type, offset) in Troops.Where(troop => checker.AboveWater(Middle + troop.Offset)))
        {
            ground.Spawn(type, Middle + offset);
        }

        foreach (var post in site.RoofPosts.Where(post => MathF.Abs(post.X - Middle) < 400))
        {
            // Place takes only an x, so the position is then overwritten to put the sniper at the
            // post's own height.
            ground.Place(LandTemplates.Sniper, post.X).Position = new Vector3(post, 0);
        }

        ground.Run(2.5f);
        ground.Session.Click("Gun");
        ground.Run(0.3f);
    }

    /// <summary>
    /// With the core disabled nothing else moves the backdrop, so it is shifted here to match the
    /// camera before the step. Clamping turns x = 0 into half the view's width, and throws if the
    /// world is narrower than the view.
    /// </summary>
    private static void Look(GameSession session, float x, float y)
    {
        var camera = Camera.Main;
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
            // The highest colliding y wins, even above a gap, and a column with no collision gets
            // its dot at 0.
            int top = Enumerable.Range(1, GroundController.Height)
                .LastOrDefault(y => checker.IsCollisionWithGround(new Vector3(x, y, 0), 0));
            dots.AddSprite(Specks.Dot.Scaled(4), DrawOrder.Markers, x, top).Color = Color.Red;
        }
    }
}
