namespace Brantovar.Gameplay.Flight;

public sealed partial class Player
{
    private const float PilotHp = 10;
    private const float SeatPush = 100;

    public required ITemplate<Pilot> PilotPrefab { get; init; }

    /// <summary>The ejected pilot. While he is out he takes the stick and the hits.</summary>
    public Pilot? Pilot { get => field.Live(); private set; }

    public List<Civilian> LoadedCivs { get; } = [];

    private EjectPos? EjectPos { get; set; }

    /// <summary>The first press ejects, the second opens the chute.</summary>
    public void EjectButtonPressed()
    {
        if (Pilot is { } pilot)
        {
            pilot.OpenChute();
        }
        else
        {
            EjectPilot();
        }
    }

    /// <summary>Takes the passenger who boarded last out of the cabin, if there is one.</summary>
    public Civilian? TakeOutCiv()
    {
        if (LoadedCivs.Count == 0)
        {
            return null;
        }

        var civilian = LoadedCivs[^1];
        LoadedCivs.RemoveAt(LoadedCivs.Count - 1);
        civilian.Position = Position;
        Hud.CivilianController.LoadedCivController.SetLoadedCount(LoadedCivs.Count);
        return civilian;
    }

    private void DropCiv() => TakeOutCiv()?.SetFalling();

    private void EjectPilot()
    {
        Hud.ChuteCountDisplay.SetCount(--GameCore.GameEvents.Chutes);
        if (PlayerState == PlayerState.Moving)
        {
            PlayerState = PlayerState.Falling;
        }

        var pilot = Pilot = PilotPrefab.Instantiate(localPosition: (EjectPos?.Position ?? Position) with { Z = Position.Z });
        pilot.hp = PilotHp;
        float angle = HeadingAngle;
        if (MathF.Abs(zRot) >= QuarterTurn)
        {
            pilot.FlipDirection();
            angle -= 180;
        }

        pilot.Node.EulerAngles = new Vector3(0, 0, angle);
        pilot.Direction = (Direction * GetSpeed()) + (Angles.Direction(angle + 90) * SeatPush);
        ObjectManager.Register(pilot);
    }
}
