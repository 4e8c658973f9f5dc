namespace Brantovar.Playtest.RandomPlay;

/// <summary>What must hold after every step, whatever the player does. A breach throws <see cref="GameFaultException"/>.</summary>
/// <param name="ledger">Learns what the files must give at the next start.</param>
public sealed partial class Inspector(GameSession game, SaveLedger? ledger = null)
{
    private const int StepsBetweenSweeps = 20;

    private byte[]? _checkedFile;

    public static byte[] BytesOf(PersistantState profile)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        GamePersister.Serialize(writer, profile);
        return stream.ToArray();
    }

    public void Inspect()
    {
        InspectStocks();
        InspectLimbos();
        InspectKeeping();
        if (game.Services.Files.Files.GetValueOrDefault(GamePersister.FileName) != _checkedFile)
        {
            InspectSave();
        }

        // A position that has stopped being a number stays so, and the whole scene is too much to walk at every step.
        if (game.Host.StepCount % StepsBetweenSweeps == 0)
        {
            InspectPositions(game.Host.Scene.Root);
        }
    }

    /// <summary>Both the file as it lies and the profile as it would be written now.</summary>
    public void InspectSave()
    {
        _checkedFile = game.Services.Files.Files.GetValueOrDefault(GamePersister.FileName);
        Require(_checkedFile is null || _ledger.Damaged || ReadsBack(_checkedFile), "The save file does not read back.");
        Require(ReadsBack(GamePersister.SaveBytes(game.Profile)), "The profile would not read back if it were saved.");
    }

    // A save holds the profile's bytes, then the checksum that covers them.
    private static bool ReadsBack(byte[] bytes) => GamePersister.Deserialize(bytes) is { } read && bytes.AsSpan().StartsWith(BytesOf(read));

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new GameFaultException(otherwise);
        }
    }

    private static void InspectPositions(Node node)
    {
        if (!float.IsFinite(node.LocalPosition.Length() + node.LocalRotation.Length() + node.LocalScale.Length()))
        {
            throw new GameFaultException($"{node} is at {node.LocalPosition}, turned {node.LocalRotation}, scaled {node.LocalScale}.");
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                InspectPositions(node.Children[i]);
            }
        }
    }

    private void InspectStocks()
    {
        var hud = game.Hud;
        Require(game.Profile.NumStars >= 0, "The stars are negative.");
        Require(hud.MachineGunReloadController._ammoLeft >= 0, "The gun's ammunition is negative.");
        Require(hud.FlareReloadController.GetAmmo() >= 0, "The flares are negative.");
        Require(GameCore.GameEvents is { Chutes: >= 0, Repairs: >= 0 }, "The parachutes or repairs are negative.");
        for (SpecialWeapon weapon = 0; weapon < SpecialWeapon.Count; weapon++)
        {
            if (hud.SpecialReloadController.GetAmmoOfType(weapon) < 0)
            {
                throw new GameFaultException($"The ammunition of {weapon} is negative.");
            }
        }
    }
}
