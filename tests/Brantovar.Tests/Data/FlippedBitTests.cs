using Brantovar.Playtest.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Data;

/// <summary>One bit flipped anywhere in the save or in its backup, as a worn disk or a bad copy leaves it, tried at every bit.</summary>
public sealed class FlippedBitTests
{
    private const string Save = GamePersister.FileName;
    private const string Backup = "backup/state.bx";

    private readonly MemoryFileStore _folder = new();
    private readonly PersistantState _played;

    public FlippedBitTests()
    {
        _ = new Host(new FakeTimeProvider(GameSession.Today), 1);
        _played = GamePersister.CreateNewGameState();
        PlayedProfile.Play(_played);
        new GamePersister(Platform(_folder)).SaveState(_played);
        Start(_folder);
    }

    public static TheoryData<string> Copies => [Save, Backup];

    [Fact]
    public void EveryFlippedBitOfTheSaveGivesTheProfileWholeOrIsSetAsideAsDamaged()
    {
        byte[] saved = _folder.Files[Save];
        string whole = Serialized(_played);
        var misread = new List<string>();
        for (int bit = 0; bit < saved.Length * 8; bit++)
        {
            var folder = new MemoryFileStore { Files = { [Save] = Flipped(saved, bit) } };
            var loaded = new GamePersister(Platform(folder)).LoadState();
            if (!folder.Exists($"{Save}.damaged-1") && Serialized(loaded) != whole)
            {
                misread.Add($"bit {bit} of byte {bit / 8}");
            }
        }

        Assert.True(misread.Count == 0, $"Of {saved.Length * 8} bits, read as another profile: {string.Join(", ", misread)}.");
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void NoFlippedBitOfOneCopyChangesWhatThePlayerHasAfterAStart(string damaged)
    {
        string earned = PlayedProfile.Earned(_played);
        byte[] whole = _folder.Files[damaged];
        var changed = new List<string>();
        for (int bit = 0; bit < whole.Length * 8; bit++)
        {
            var folder = new MemoryFileStore { Files = { [Save] = _folder.Files[Save], [Backup] = _folder.Files[Backup] } };
            folder.Files[damaged] = Flipped(whole, bit);
            string live = PlayedProfile.Earned(Start(folder));
            string kept = PlayedProfile.Earned(GamePersister.Deserialize(folder.Files[Save])!);
            if (live != earned || kept != earned)
            {
                changed.Add($"bit {bit} of byte {bit / 8}");
            }
        }

        Assert.True(changed.Count == 0, $"Of {whole.Length * 8} bits, changed after a start: {string.Join(", ", changed)}.");
    }

    private static PlatformServices Platform(MemoryFileStore folder) => new FakeServices { Files = folder }.ToPlatform();

    // As the game starts: the profile is loaded and saved, the player signed in, and the backup merged in and saved.
    private static PersistantState Start(MemoryFileStore folder)
    {
        var host = new Host(new FakeTimeProvider(GameSession.Today), 1);
        var account = new FakeAccount();
        host.Services = new FakeServices { Files = folder, Account = account }.ToPlatform();
        var persister = new GamePersister(host.Services);
        persister.ProfileChanged += () => persister.SaveState(GameCore.PersistantState);
        GameCore.PersistantState = persister.LoadState();
        GameCore.PersistantState.ShownSigninPopup = true;
        persister.SaveState(GameCore.PersistantState);
        account.Authenticate(signedIn =>
        {
            persister.LoadFromCloud();
            GameCore.PersistantState.SignedIn = signedIn;
        });
        for (int step = 0; step < 8; step++)
        {
            host.Step();
        }

        return GameCore.PersistantState;
    }

    private static byte[] Flipped(byte[] bytes, int bit)
    {
        byte[] flipped = [.. bytes];
        flipped[bit / 8] ^= (byte)(1 << (bit % 8));
        return flipped;
    }

    private static string Serialized(PersistantState profile)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream))
        {
            GamePersister.Serialize(writer, profile);
        }

        return Convert.ToHexString(stream.ToArray());
    }
}
