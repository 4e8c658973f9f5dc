namespace Brantovar.Gameplay.Core;

// The core is made first and everything else refers to it, so the scene fills these in afterwards, before it is switched on.
public sealed partial class GameCore
{
    public ObjectManager ObjectManager { get; set; } = null!;

    public GroundController GroundController { get; set; } = null!;

    public ExplosionController ExplosionController { get; set; } = null!;

    public CloudController CloudController { get; set; } = null!;

    public LevelController LevelController { get; set; } = null!;

    public PortalPath PortalPath { get; set; } = null!;

    /// <summary>A canvas in the world, for floating texts.</summary>
    public Node CameraCanvas { get; set; } = null!;

    public ITemplate<Player> PlayerPrefab { get; set; } = null!;

    public PlaneEngineSoundController PlaneEngineSoundController { get; set; } = null!;

    public AudioSource PlaneHitWater { get; set; } = null!;

    public ParticleEffect WaterDust { get; set; } = null!;

    public ParticleEffect SnowDust { get; set; } = null!;

    public ParticleEffect SnowDustLeft { get; set; } = null!;

    public ParticleEffect SnowDustRight { get; set; } = null!;

    public GuiHandler GuiHandler { get; set; } = null!;

    /// <summary>The bar of the boss or the defended tower.</summary>
    public HpBar HpBar { get; set; } = null!;

    public FuelController FuelController { get; set; } = null!;

    public NextWaveController NextWaveController { get; set; } = null!;

    public JoystickSetting JoystickSetting { get; set; } = null!;

    public OtherSettings JoystickReleaseSetting { get; set; } = null!;

    private GameScreenUI Hud => GuiHandler.SideController;

    private ButtonsController Buttons => Hud.ActiveButtonsController;

    private DialogueController DialogueController => GuiHandler.DialogueController;
}
