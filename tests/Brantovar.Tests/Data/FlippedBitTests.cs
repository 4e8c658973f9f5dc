/*
 * Damages a saved profile or its backup one way at a time, and checks that reading it gives the
 * same profile back or, where a test allows it, none. The constructor plays a profile, saves it
 * and starts the game once, which leaves both copies in _folder; the tests take their bytes from
 * there and damage them in other arrays. Some hand the bytes straight to
 * GamePersister.Deserialize, others go through LoadState or a whole Start. The iterators further
 * down make the damage and name it, and a test gathers the names that failed, so that one run
 * reports them together.
 */
using Brantovar.Playtest.Fakes;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Data;

/// <summary>
/// Damage to the save or its backup as a worn disk, a crash or a bad copy leaves it, tried at every place: one bit flipped, two with
/// one of them in the checksum, or the end cut off or zeroed.
/// </summary>
public sealed class FlippedBitTests
{
    private const string Save = GamePersister.FileName;
    private const string Backup = "backup/state.bx";

    // The checksum, the length it covers and the mark.
    private const int Trailer = 12;

    /// <summary>
    /// After the constructor the tests only read from it. A damaged start gets a store of its own,
    /// since loading may move or rewrite files.
    /// </summary>
    private readonly MemoryFileStore _folder = new();
    private readonly PersistantState _played;

    /// <summary>
    /// Order matters: SaveState writes the save, and the tests rely on the start after it, with its
    /// sign-in and merge, for the backup they look up by path.
    /// </summary>
    public FlippedBitTests()
    {
        _ = new Host(new FakeTimeProvider(GameSession.Today), 1);
        _played = GamePersister.CreateNewGameState();
        PlayedProfile.Play(_played);
        new GamePersister(Platform(_folder)).SaveState(_played);
        Start(_folder);
    }

    public static TheoryData<string> Copies => [Save, Backup];

    /// <summary>
    /// The second string picks the iterator in Damaged, where "flipped" is what the default arm
    /// takes.
    /// </summary>
    public static TheoryData<string, string> DamagedEnds => new()
    {
        { Save, "cut short" }, { Save, "zeroed" }, { Save, "flipped" },
        { Backup, "cut short" }, { Backup, "zeroed" }, { Backup, "flipped" },
    };

    [Fact]
    public void EveryFlippedBitOfTheSaveGivesTheProfileWholeOrIsSetAsideAsDamaged()
    {
        byte[] saved = _folder.Files[Save];
        string whole = Serialized(_played);
        var misread = new List<string>();
        for (int bit = 0; bit < saved.Length * 8; bit++)
        {
            // There is no backup in this store, so nothing but the save itself can supply the
            // profile.
            var folder = new MemoryFileStore { Files = { [Save] = Flipped(saved, bit) } };
            var loaded = new GamePersister(Platform(folder)).LoadState();
            // A file set aside counts as noticed damage whatever was loaded in its stead. Only a
            // file that was accepted has to match byte for byte.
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
        // Compares what Earned lists rather than the serialized profile, because a start may
        // change other fields: it sets ShownSigninPopup, for one.
        string earned = PlayedProfile.Earned(_played);
        byte[] whole = _folder.Files[damaged];
        var changed = new List<string>();
        for (int bit = 0; bit < whole.Length * 8; bit++)
        {
            var folder = new MemoryFileStore { Files = { [Save] = _folder.Files[Save], [Backup] = _folder.Files[Backup] } };
            folder.Files[damaged] = Flipped(whole, bit);
            string live = PlayedProfile.Earned(Start(folder));
            // The profile in memory may be right while the file just written is not, so the save
            // is read back too. One that cannot be read fails here by exception.
            string kept = PlayedProfile.Earned(GamePersister.Deserialize(folder.Files[Save])!);
            if (live != earned || kept != earned)
            {
                changed.Add($"bit {bit} of byte {bit / 8}");
            }
        }

        Assert.True(changed.Count == 0, $"Of {whole.Length * 8} bits, changed after a start: {string.Join(", ", changed)}.");
    }

    // The checksum ends the save, and the copy has it before its zeros: such damage takes it, or a bit of it, with what it covers.
    [Theory]
    [MemberData(nameof(DamagedEnds))]
    public void DamageThatReachesTheChecksumGivesTheProfileWholeOrNone(string copy, string damage)
    {
        byte[] saved = _folder.Files[copy];
        string whole = Serialized(GamePersister.Deserialize(saved)!);
        var misread = new List<string>();
        // The hex text has two digits to a byte, so half its length is the size of the profile:
        // 1400 digits for 700 bytes. That is also where the checksum starts.
        foreach (var (where, bytes) in Damaged(saved, damage, whole.Length / 2))
        {
            // None is a fair answer here, so null passes and only a profile that differs is
            // reported.
            if (GamePersister.Deserialize(bytes) is { } loaded && Serialized(loaded) != whole)
            {
                misread.Add(where);
            }
        }

        Assert.True(misread.Count == 0, $"Read as another profile: {string.Join(", ", misread.Take(20))} ({misread.Count} in all).");
    }

    // The copy is its whole buffer: the profile, its checksum, then zeros up to the buffer's size, which hold nothing to lose.
    [Theory]
    [InlineData("cut short")]
    [InlineData("zeroed")]
    [InlineData("flipped")]
    public void DamageOnlyAmongTheZerosOfTheCopyGivesTheProfileWhole(string damage)
    {
        byte[] copy = _folder.Files[Backup];
        string whole = Serialized(GamePersister.Deserialize(copy)!);
        // The first byte after the trailer: 712 for a profile of 700 bytes.
        int zeros = (whole.Length / 2) + Trailer;
        // Without zeros to damage, the loop below would run over nothing and the test would pass
        // without having tried anything.
        Assert.True(copy.Length - zeros > Trailer, $"The copy of {copy.Length} bytes has hardly any zeros after its checksum.");
        var lost = new List<string>();
        foreach (var (where, bytes) in DamagedFrom(copy, zeros, damage))
        {
            // Unlike damage to the checksum, this must not cost the profile, so null is a failure
            // as well.
            if (GamePersister.Deserialize(bytes) is not { } loaded || Serialized(loaded) != whole)
            {
                lost.Add(where);
            }
        }

        Assert.True(lost.Count == 0, $"Not read whole: {string.Join(", ", lost.Take(20))} ({lost.Count} in all).");
    }

    private static PlatformServices Platform(MemoryFileStore folder) => new FakeServices { Files = folder }.ToPlatform();

    // As the game starts: the profile is loaded and saved, the player signed in, and the backup merged in and saved.
    private static PersistantState Start(MemoryFileStore folder)
    {
        var host = new Host(new FakeTimeProvider(GameSession.Today), 1);
        var account = new FakeAccount();
        host.Services = new FakeServices { Files = folder, Account = account }.ToPlatform();
        var persister = new GamePersister(host.Services);
        // The handler looks up GameCore.PersistantState when the event is raised, so it saves the
        // profile in use at that moment and not one captured here.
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

        // Read again from the static property rather than kept from LoadState, so that a profile
        // put there during sign-in is the one returned.
        return GameCore.PersistantState;
    }

    // Zeroed and flipped copies are one buffer, damaged afresh for each: there are hundreds of thousands of them.
    private static IEnumerable<(string Where, byte[] Bytes)> Damaged(byte[] saved, string damage, int profile) => damage switch
    {
        "cut short" => CutShort(saved, from: 0),
        "zeroed" => Zeroed([.. saved], from: 0),
        _ => FlippedTwice([.. saved], profile),
    };

    // Damage that reaches no byte before the given one.
    private static IEnumerable<(string Where, byte[] Bytes)> DamagedFrom(byte[] saved, int from, string damage) => damage switch
    {
        "cut short" => CutShort(saved, from),
        "zeroed" => Zeroed([.. saved], from),
        _ => Enumerable.Range(from * 8, (saved.Length - from) * 8).Select(bit => ($"bit {bit} of byte {bit / 8}", Flipped(saved, bit))),
    };

    /// <summary>
    /// Lengths run from the given one to one short of the whole: 712 bytes from 0 give 0 to 711, so
    /// the undamaged length is not among them.
    /// </summary>
    private static IEnumerable<(string, byte[])> CutShort(byte[] saved, int from) =>
        Enumerable.Range(from, saved.Length - from).Select(length => ($"cut to {length} bytes", saved[..length]));

    /// <summary>
    /// The damage grows by one byte a step in the same array, so a caller must use each result
    /// before asking for the next. With 1000 bytes from 712 there are 288 steps, and the last one
    /// zeroes byte 712.
    /// </summary>
    private static IEnumerable<(string, byte[])> Zeroed(byte[] bytes, int from)
    {
        for (int zeroed = 1; zeroed <= bytes.Length - from; zeroed++)
        {
            bytes[^zeroed] = 0;
            yield return ($"the last {zeroed} bytes zeroed", bytes);
        }
    }

    // The checksum follows the profile.
    private static IEnumerable<(string, byte[])> FlippedTwice(byte[] bytes, int profile)
    {
        // Covers the 96 bits of the trailer, 5600 to 5695 after a profile of 700 bytes, and pairs
        // each with every other bit of the buffer.
        for (int inChecksum = profile * 8; inChecksum < (profile + Trailer) * 8; inChecksum++)
        {
            Flip(bytes, inChecksum);
            for (int other = 0; other < bytes.Length * 8; other++)
            {
                // Flipping the same bit twice would restore it and yield undamaged bytes.
                if (other != inChecksum)
                {
                    Flip(bytes, other);
                    yield return ($"bits {inChecksum} and {other}", bytes);
                    // Runs once the caller asks for the next result, and puts the bit back so that
                    // exactly two are wrong at a time.
                    Flip(bytes, other);
                }
            }

            Flip(bytes, inChecksum);
        }
    }

    /// <summary>
    /// Bits count from the lowest of each byte: bit 13 is in byte 1 under the mask 32. A second
    /// call with the same bit undoes the first.
    /// </summary>
    private static void Flip(byte[] bytes, int bit) => bytes[bit / 8] ^= (byte)(1 << (bit % 8));

    private static byte[] Flipped(byte[] bytes, int bit)
    {
        byte[] flipped = [.. bytes];
        Flip(flipped, bit);
        return flipped;
    }

    private static string Serialized(PersistantState profile)
    {
        using var stream = new MemoryStream();
        // The writer must be closed before the bytes are taken, so that nothing is left unflushed.
        // That closes the stream too, but ToArray still works on a closed MemoryStream.
        using (var writer = new BinaryWriter(stream))
        {
            GamePersister.Serialize(writer, profile);
        }

        return Convert.ToHexString(stream.ToArray());
    }
}
