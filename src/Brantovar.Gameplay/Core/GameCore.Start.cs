/*
 * Builds a flight from a menu choice. StartGame picks the level, seeds Rand, wipes what the last
 * flight left and hands a new player to NextLevel, which lays out ground, spawns, bases and decor
 * before StartLevel resets the counters and opens the level paused. The steps pass their results
 * on through shared state such as Level, GameMode, Rand and MobSpawner, so their order matters:
 * Level must be set before its size or mode is read.
 */
namespace Brantovar.Gameplay.Core;

public sealed partial class GameCore
{
    private const float FlightSpeed = 1.5f;
    private const float StartPause = 0.01f;
    private const float FirstCameraX = 1024;
    /// <summary>
    /// 96 MiB, or 100,663,296 bytes. Below it, StartGame skips the forced collection and its pause.
    /// </summary>
    private const long HeldBeforeClearing = 96L << 20;

    private CollisionChecker _collisionChecker = null!;

    /// <summary>The current level's waiting enemies.</summary>
    public MobSpawner MobSpawner { get; private set; } = null!;

    /// <summary>The level's number; in the endless mode, how many levels the run has reached.</summary>
    public int LevelCounter { get; private set; }

    public void StartDailyMission() => GuiHandler.EnterGame(LevelSelection.DailyMission);

    public void StartBaseDefense() => GuiHandler.EnterGame(LevelSelection.BaseDefense);

    public Airfield GetAirField() => Level.Airfield;

    public void StartGame(int level, GameMode gameMode)
    {
        GlobalSpeed = FlightSpeed;
        _flightIsOver = false;
        DropWaitingDialogues();
        GameEvents.Clear();
        ApplyChuteAndRepairBoosts();
        // Must be set before LevelGenerator runs, which takes it as the seed of a rescue mission.
        DailyLevel = GameCalendar.DayCode;
        SetLeveLType(level, gameMode);
        NextWaveController.SetActive(gameMode == GameMode.DefendBase);
        if (gameMode == GameMode.DefendBase)
        {
            NextWaveController.StartGame();
        }

        GameMode = gameMode;
        // Level 5 is seeded with 20,005, 1,000,005 or 2,000,005, depending on the campaign. A draw
        // from Rand added or moved between here and the end of NextLevel shifts the later draws,
        // and so changes the layout of existing levels.
        Rand = LevelGenerator(level, gameMode);
        NewGame();

        // All that the last flight built is garbage now, and most of it old enough to stay until the collector's rarest round.
        // Cleared before the next level is built, it never adds a second level's worth to the memory that the game holds.
        if (GC.GetTotalMemory(forceFullCollection: false) > HeldBeforeClearing)
        {
            // The runtime accepts the aggressive mode only for the highest generation, blocking
            // and compacting; it throws on other combinations.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        ExplosionController.Init();
        ExplosionController.ClearPool();
        // SetupPlayer is evaluated before NextLevel is entered, and after NewGame has destroyed
        // the old aircraft.
        NextLevel(SetupPlayer(), level);
        Rand = Host.Current.NewRandom();
        Services.Device.AutoRotate = false;
    }

    /// <summary>A campaign level is the same every time, and so is one day's daily mission.</summary>
    private static Random LevelGenerator(int level, GameMode gameMode) => (gameMode, Campaign) switch
    {
        (GameMode.RescueCivilians, _) => new Random(DailyLevel),
        (GameMode.Levels, Campaign.RavoraDuzavi) => new Random(level + 20_000),
        (GameMode.Levels, Campaign.ChallengeHard) => new Random(level + 1_000_000),
        (GameMode.Levels, _) => new Random(level + 2_000_000),
        _ => Host.Current.NewRandom(),
    };

    private void NewGame()
    {
        Score = 0;
        ObjectManager.ClearObjects();
        Player?.Node.Destroy();
        Scene.Current.Root.FindAll<RepairController>(includeInactive: true).ForEach(spot => spot.Reset());
    }

    private void NextLevel(Player player, int levelCounter)
    {
        LevelCounter = levelCounter;
        SaveLocal();
        // An endless run picks its level from the count passed in. The other modes keep the one
        // that StartGame picked.
        if (GameMode == GameMode.Endless)
        {
            SetLeveLType(levelCounter, GameMode);
        }

        player.NewLevel();
        GuiHandler.ResetJoystick();
        GuiHandler.ShowSideController();
        Buttons.SpeedControl.Reset();
        PrepareLevel();
        StartLevel(player);
        GuiHandler.PlayMusicForLevel(levelCounter);
        SetPlayerStartPosition(player);
    }

    /// <summary>
    /// StartGame calls this before it assigns GameMode, so the mode must come from the argument and
    /// not from the property.
    /// </summary>
    private void SetLeveLType(int level, GameMode gameMode)
    {
        Level = LevelManager.GetLevel(level, gameMode, Campaign, Difficulty);
        LevelController.SetLevelType(Level.LevelType);
        PortalPath.SetActive(Level.Mode == LevelMode.FlyPortalPath);
        if (Level.Mode == LevelMode.FlyPortalPath)
        {
            PortalPath.Reset();
        }

        // An exact pixel length wins over the block count. Without one, 10 blocks make a world
        // 10,240 units wide.
        World.SizeX = Level.PixelLength ?? Level.Length * BackgroundTextureWidth;
        Level.Airfield = LevelController.Airfield;
        Level.Background = LevelController.Background;
        Level.Background.Init(ObjectManager);
        Hud.CivilianController.SetActive(Level.Mode == LevelMode.RescueCivilians);
        if (Level.Mode == LevelMode.RescueCivilians)
        {
            SetRescueTarget();
        }
    }

    /// <summary>The rescue grows with the player's streak of daily wins. Twice as many civilians wait as must be saved.</summary>
    private void SetRescueTarget()
    {
        // The upper bound of Rand.Next is exclusive: a spread of 0 or 1 adds nothing to the
        // target, and 4 adds 0 to 3.
        int spread = Level.NumDailyComplete switch { <= 16 => 0, <= 24 => 1, <= 32 => 2, <= 48 => 3, _ => 4 };
        // With 7 in the profile and no spread, the target is 5 + 3 + 0 = 8, and 16 civilians wait.
        // The middle term stops growing at 10, so the target is at most 13.
        int target = 5 + Math.Min(PersistantState.NumDailyLevelComplete / 2, 5) + Rand.Next(spread);
        Level.NumCivilians = 2 * target;
        Level.Index = 2 * Level.NumDailyComplete;
        Hud.CivilianController.Reset(Level.NumCivilians, target);
    }

    private void PrepareLevel()
    {
        ObjectManager.ClearGame();
        Boss = null;
        HpBar.SetActive(false);
        Camera.Main.Position = Camera.Main.Position with { X = FirstCameraX };
        Hud.CritController.Clear();
        // PrepareGround creates the MobSpawner that PrepareSpawns fills and that InitObjects needs
        // further down. Swapped, the spawns would go into the previous level's spawner, or hit
        // null on the first flight.
        PrepareGround();
        PrepareSpawns();
        CloudController.PrepareWorld(Level.Background.HasFog, Level.Background.DarkClouds);
        if (Level.HasBases)
        {
            CreateBases();
        }

        ObjectManager.CreateDecor(Level);
        GroundController.PaintTopLayer(GroundController.DirtCurve);
        ObjectManager.PrepareLevel();
        Level.InitObjects(MobSpawner.GetProbModifier(Level), ObjectManager);
        GuiHandler.UpdateScore(Score);
    }

    private void PrepareGround()
    {
        GroundController.ClearDecor();
        // One checker is shared by the spawner and the object manager. It is handed out before it
        // has its curves, which are set on the same instance once GenerateMask returns, so nothing
        // may ask it for heights before then.
        _collisionChecker = new CollisionChecker { GroundController = GroundController };
        MobSpawner = new MobSpawner { CollisionChecker = _collisionChecker };
        ObjectManager.SetCollisionChecker(_collisionChecker);
        ObjectManager.GroundController = GroundController;

        var mask = GroundController.GenerateMask(Level);
        _collisionChecker.HeightCurve = mask.HeightCurve;
        _collisionChecker.BottomCurve = mask.BottomCurve;
        // Takes the longer of the two lengths, unlike World.SizeX: 10 blocks with a pixel length
        // of 8,000 give a world of 8,000 but a checker length of 10,240.
        _collisionChecker.LevelLength = Math.Max(Level.PixelLength ?? 0, Level.Length * BackgroundTextureWidth);
    }

    private void PrepareSpawns()
    {
        if (Level.Spawns is { } scripted)
        {
            MobSpawner.SetSpawns(scripted, Level.GoingLeft);
        }
        else
        {
            MobSpawner.PrepareWorld(Level, Campaign, Level.GoingLeft);
        }
    }

    private void CreateBases()
    {
        ObjectManager.CreateBases(Level);
        // Counted once the bases stand. With one or none alive the mission changes here, before
        // the analytics, the GUI and the enemy arrow read the mode.
        if (Level.Mode == LevelMode.DestroyComTrucks && ObjectManager.NumAliveBases() <= 1)
        {
            Level.Mode = LevelMode.EliminateEverything;
        }
    }

    private void StartLevel(Player player)
    {
        GuiHandler.LevelStars = 0;
        _screenShakerContoller.Reset();
        GameTime = 0;
        _missionObjectivesComplete = false;
        // Once true it stays true, even when level 1 is flown again.
        PersistantState.TutorialPlayed |= LevelCounter >= 2;
        FlownAircraft = AirCraft.Type;
        Hud.StartLevel(AirCraft);
        RecordLevelStart();

        // An endless run carries its ordnance from level to level.
        if (GameMode != GameMode.Endless || LevelCounter == 1)
        {
            SetupInitialOrdnance();
        }

        ApplyBoosts(player);
        _levelStartedAt = Host.Current.Clock.GetTimestamp();
        player.PlayerState = PlayerState.Moving;
        GuiHandler.NextLevel(Level);
        GamePaused = true;
        // When the GUI waits for an OK, no start dialogue is tried. In that case, or when a
        // dialogue does play, State and the timer are left alone here and the level stays paused.
        if (!GuiHandler.WaitForUserOkBeforeStart && !PlayDialogue(DialogueTrigger.Start))
        {
            State = GameState.Playing;
            AutoRemovePauseTimer = StartPause;
        }
    }

    private void RecordLevelStart()
    {
        if (GameMode == GameMode.Endless)
        {
            Services.Analytics.Send("PlayLevel Endless", ("Level", $"{LevelCounter}"), ("Difficulty", $"{Campaign}"));
            return;
        }

        // Goes out under the key "Difficulty", though it holds the campaign's name, or
        // "DefendBase" for a level of that mode.
        string series = Level.Mode == LevelMode.DefendBase ? "DefendBase" : $"{Campaign}";
        string controls = $"{PersistantState.ControlMethod}";
        Services.Analytics.Send("Play level", ("Level", $"{LevelCounter}"), ("Joystick", controls), ("Difficulty", series));
    }
}
