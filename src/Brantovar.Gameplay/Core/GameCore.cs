namespace Brantovar.Gameplay.Core;

/// <summary>
/// The game's one controller, and the hub through which its parts reach each other. Its statics are the state they all share.
/// </summary>
public sealed partial class GameCore : Behaviour
{
    /// <summary>The width in world units of one block of a level, and of one tile of its ground.</summary>
    public const int BackgroundTextureWidth = 1024;
    public const float Gravity = 100;
    public const float ScrollSpeed = 65;

    private const float MenuSpeed = 1.6f;
    private const int HighestFrameRate = 300;

    private bool _signInOffered;
    private Host? _host;

    /// <summary>A new core starts from fresh shared state, so that one process can run one game after another.</summary>
    public GameCore() => ResetSharedState();

    /// <summary>Seeded while a level is built, unseeded while it is flown.</summary>
    public static Random Rand { get; set; } = null!;

    /// <summary>Multiplies speeds, turn rates and gravity, and divides fire delays.</summary>
    public static float GlobalSpeed { get; set; } = MenuSpeed;

    /// <summary>Seconds played in the current level.</summary>
    public static float GameTime { get; set; }

    public static PersistantState PersistantState { get; set; } = null!;

    public static GamePersister GamePersister { get; private set; } = null!;

    /// <summary>The world stands still: for the pause menu, a dialogue, a hint or the first moment of a level.</summary>
    public static bool GamePaused { get; set; }

    /// <summary>The player's aircraft; none in the menus.</summary>
    public static Player? Player { get => field.Live(); set; }

    public static Campaign Campaign { get; set; }

    public static Difficulty Difficulty { get; set; }

    public static GameState State { get; set; } = GameState.NotStarted;

    /// <summary>The level being flown, or the last one. There is none before the first flight.</summary>
    public static Level Level { get; set; } = null!;

    /// <summary>The profile's record of the selected aircraft.</summary>
    public static AircraftState AircraftState { get; set; } = null!;

    public static GameMode GameMode { get; set; } = GameMode.Levels;

    public static GameEvents GameEvents { get; private set; } = new();

    /// <summary>The day code on which the game was started.</summary>
    public static int DailyLevel { get; set; }

    /// <summary>The width of the ground, which runs one block beyond the level.</summary>
    public static int BackgroundWidth => (Level.Length + 1) * BackgroundTextureWidth;

    public static bool Authenticated => Services.Account.Authenticated;

    protected override bool StepsFirst => true;

    private static PlatformServices Services => Host.Current.Services;

    public static void ResetSharedState()
    {
        Rand = Host.Current.NewRandom();
        GlobalSpeed = MenuSpeed;
        GameTime = 0;
        GamePaused = false;
        Player = null;
        Campaign = Campaign.RavoraDuzavi;
        Difficulty = Difficulty.Easy;
        State = GameState.NotStarted;
        Level = null!;
        GameMode = GameMode.Levels;
        GameEvents = new GameEvents();
        DailyLevel = 0;
        World.SizeX = World.DefaultSizeX;
        _screenShakerContoller = new ScreenShakerContoller();
    }

    public void SaveLocal()
    {
        GamePersister.SaveState(PersistantState);
        RefreshMenus();
    }

    public void SaveLocalAndCloud()
    {
        SaveLocal();
        GamePersister.SaveToCloud();
    }

    public void LoadFromCloud()
    {
        GamePersister.LoadFromCloud();
        RefreshMenus();
    }

    /// <summary>Takes up a profile that has been merged, replaced or erased, since nothing may go on pointing into the old one.</summary>
    public void OnProfileReplaced()
    {
        if (Player is null)
        {
            SetAircraftDefault();
        }
        else
        {
            AircraftState = PersistantState.GetAircraft(AirCraft.Type);
        }

        ShowControlSettings();
        SaveLocal();
    }

    // The profile is loaded at creation, so that every screen can read it when it starts.
    protected override void OnCreate()
    {
        GamePersister = new GamePersister(Services);
        GamePersister.ProfileChanged += OnProfileReplaced;
        GamePersister.SaveFailureChanged += failure => GuiHandler.SaveNotice.Tell(failure);
        PersistantState = GamePersister.LoadState();
        _host = Host.Current;
        _host.Closing += SaveOnClosing;
    }

    protected override void OnDestroy() => _host?.Closing -= SaveOnClosing;

    protected override void OnStart()
    {
        ShowControlSettings();
        CameraCanvas.SetActive(true);
        SetAircraftDefault();
        GuiHandler.ShowMenu();
        RefreshMenus();
        Host.Current.TargetFrameRate = HighestFrameRate;
        Log.Enabled = false;
        StartAnalytics();
    }

    protected override void Step()
    {
        if (!_signInOffered)
        {
            _signInOffered = true;
            SignInAutomatically();
        }

        TickGame();
        TickPauseTimers();
    }

    private static void StartAnalytics()
    {
        try
        {
            Services.Analytics.Initialize();
        }
        catch (Exception failure)
        {
            // Whatever a platform's service throws, the game can be played without it.
            Log.Error($"Analytics did not start: {failure.Message}");
        }
    }

    // Stars picked up in a flight are in the balance already, so a game closed in the middle of one, by its window or a signal, keeps
    // them, as leaving the flight first would.
    private void SaveOnClosing() => GamePersister.SaveState(PersistantState);

    /// <summary>A new player is signed in once; after that, only one who has not signed out.</summary>
    private void SignInAutomatically()
    {
        if (PersistantState.SignedIn || !PersistantState.ShownSigninPopup)
        {
            PersistantState.ShownSigninPopup = true;
            GamePersister.SaveState(PersistantState);
            GuiHandler.MainMenu.SignInMenuPrimary.SignInClicked();
        }
    }

    private void ShowControlSettings()
    {
        JoystickReleaseSetting.UpdateGui();
        JoystickSetting.UpdateGui();
    }

    private void RefreshMenus() => GuiHandler.OnPersistantStateChanged(PersistantState);
}
