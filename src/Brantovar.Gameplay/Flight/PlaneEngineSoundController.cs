/*
 * Keeps an engine loop and a wind loop playing together and tells them apart by volume.
 * StartEngine sets the clips and starts both; each Step then picks target fades from the player's
 * fuel and throttle, and CrossFade moves the current fades towards them. CrashEngine hands the
 * engine's pitch over from SetPitch to WindDown until it reaches zero.
 */
namespace Brantovar.Gameplay.Flight;

/// <summary>The voice of the player's aircraft: an engine loop pitched by speed, which gives way to wind in a glide.</summary>
public sealed class PlaneEngineSoundController : Behaviour
{
    private const float GlideThrottle = 2;
    private const float WindDownRate = 2;

    private readonly AudioSource _engineSource = new() { Loop = true, Volume = 0 };
    private readonly AudioSource _glideSource = new() { Loop = true, Volume = 0 };
    private bool _crashing;
    private bool _gliding;
    private float _currentEngineFade;
    private float _targetEngineFade;
    private float _currentWindFade;
    private float _targetWindFade;

    public required Func<AircraftType, AudioClip> EngineSound { get; init; }

    public required AudioClip GlideSound { get; init; }

    public float Volume { get; set; }

    private static bool SoundEnabled => GameCore.PersistantState.AircraftSoundEnabled;

    /// <summary>
    /// The volume and both clips are set before StartSound, which plays what the sources hold. The
    /// current fades carry on from where they stand.
    /// </summary>
    public void StartEngine()
    {
        _crashing = false;
        if (SoundEnabled && GameCore.Player is { } player)
        {
            (_targetEngineFade, _targetWindFade) = (1, 0);
            Volume = VolumeOf(player.AirCraft.Type);
            _engineSource.Clip = EngineSound(player.AirCraft.Type);
            _glideSource.Clip = GlideSound;
            StartSound();
        }
    }

    public void StartSound()
    {
        if (SoundEnabled)
        {
            _engineSource.Play();
            _glideSource.Play();
        }
    }

    public void StopEngine()
    {
        _engineSource.Stop();
        _glideSource.Stop();
    }

    /// <summary>
    /// An engine target of 1 lets the dying engine be heard even when the crash follows a glide,
    /// which had faded it out.
    /// </summary>
    public void CrashEngine() => (_crashing, _targetEngineFade) = (true, 1);

    public void SetPitch(float airSpeed, float aircraftPitch)
    {
        // While crashing, a new pitch here would undo the fall in WindDown. Otherwise an airSpeed
        // of 60 with an aircraftPitch of 1 gives 1.2.
        if (!_crashing)
        {
            _engineSource.Pitch = _glideSource.Pitch = ((airSpeed / 60) + 0.2f) * aircraftPitch;
        }
    }

    protected override void OnCreate()
    {
        Node.Add(_engineSource);
        Node.Add(_glideSource);
    }

    protected override void Step()
    {
        if (!SoundEnabled)
        {
            return;
        }

        if (_crashing)
        {
            WindDown();
        }
        else if (GameCore.Player is { } player)
        {
            ChooseVoice(player);
        }

        CrossFade();
    }

    private static float VolumeOf(AircraftType type) => type switch
    {
        AircraftType.AH64 or AircraftType.F18 => 0.05f,
        AircraftType.A10 or AircraftType.Spit => 0.08f,
        AircraftType.JAS => 0.09f,
        AircraftType.F23 => 0.12f,
        AircraftType.T50 or AircraftType.Bell => 0.15f,
        AircraftType.F35 => 0.21f,
        AircraftType.B2 => 0.25f,
        AircraftType.B1 => 0.4f,
        _ => 0.11f,
    };

    private void WindDown()
    {
        // The floor of 0 makes the exact comparison below work. From 1.2 the engine takes 0.6
        // seconds to stop.
        _engineSource.Pitch = MathF.Max(0, _engineSource.Pitch - (WindDownRate * Time.Delta));
        if (_engineSource.Pitch == 0)
        {
            _engineSource.Stop();
            _crashing = false;
        }
    }

    private void ChooseVoice(Player player)
    {
        bool glides = !player.OnGround && (player.Fuel <= 0 || player.PilotThrottle <= GlideThrottle);
        // The targets switch on entering a glide. Outside one, fuel above 0.05 renews them on each
        // step, while a smaller amount counts at the moment the glide ends.
        if (glides && !_gliding)
        {
            (_targetEngineFade, _targetWindFade) = (0, 1);
        }
        else if (!glides && (_gliding || player.Fuel > 0.05f))
        {
            (_targetEngineFade, _targetWindFade) = (player.Fuel > 0 ? 1 : _targetEngineFade, 0);
        }

        _gliding = glides;
    }

    private void CrossFade()
    {
        _currentEngineFade = Approach.Value(_currentEngineFade, _targetEngineFade, Time.Delta);
        _currentWindFade = Approach.Value(_currentWindFade, _targetWindFade, Time.Delta);
        // The engine drops to 60 percent as soon as wind is the target, before its own fade has
        // moved: at full fade and Volume 0.11 that is 0.066.
        _engineSource.Volume = _currentEngineFade * Volume * (_targetWindFade == 1 ? 0.6f : 1);
        _glideSource.Volume = _currentWindFade * Volume;
    }
}
