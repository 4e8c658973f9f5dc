using System.Globalization;
using System.Text;

namespace Brantovar.Gameplay.Data;

/// <summary>Keeps the profile in the save file and the cloud. No failure here costs a saved profile or stops the game.</summary>
public sealed partial class GamePersister(PlatformServices services)
{
    public const string FileName = "state.bx";

    // A save of this version must carry a sound checksum. 128 rather than the next number: it is four flipped bits or more from each
    // version read unchecked, so that a flip or two in the version cannot turn the check off again. A build before it reads it as the
    // last version it knew.
    private const int Version = 128;
    private const int OldestVersion = 101;
    private const int DamagedFilesKept = 3;
    private const string AsideSuffix = ".damaged-";

    // Damaged saves are numbered below it.
    private const long AsideLimit = int.MaxValue;

    // Why the file, there but neither read nor set aside, is kept as it is: it may be a good profile that is only locked, or one that
    // a full disk left no room to set aside.
    private IOException? _fileKeptFor;

    // Set while the live profile only stands in for one that was missing or unreadable, until the cloud has answered for it.
    private bool _standIn;

    // Set when this stand-in replaces a file that was there, or one that an earlier stand-in wrote: a returning player, whose
    // backup is worth asking for at every start, even after a sign-in failed.
    private bool _profileLost;

    public static PersistantState CreateNewGameState() => new();

    public static void Serialize(BinaryWriter writer, PersistantState state)
    {
        writer.Write(Version);
        state.Serialize(writer);
    }

    /// <summary>
    /// The profile in the bytes, or null if they are damaged or too old to read. Whatever follows it is ignored, but for its checksum,
    /// which tells a profile that still reads though damaged.
    /// </summary>
    public static PersistantState? Deserialize(byte[] bytes)
    {
        if (SaveChecksum.ProfileLength(bytes) is not { } length)
        {
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(bytes, 0, length));
        try
        {
            int version = reader.ReadInt32();
            return version >= OldestVersion ? new PersistantState(reader, version) : null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The bytes of a save of the profile, as the file holds them: the profile, then its checksum.</summary>
    public static byte[] SaveBytes(PersistantState state) => Sealed(state).ToArray();

    public PersistantState LoadState()
    {
        try
        {
            bool there = services.Files.Exists(FileName);
            var state = ReadFile();
            _standIn = state is null || IsWrittenAsStandIn(state);
            _profileLost = _standIn && there;
            if (state is null && there)
            {
                // The damaged file has been set aside: a stop before the first save must still leave a stand-in, not a new player.
                state = CreateNewGameState();
                MarkStandIn(state);
            }

            return state ?? CreateNewGameState();
        }
        catch (IOException e)
        {
            (_fileKeptFor, _standIn, _profileLost) = (e, true, true);
            string cannot = e is DiskFullException ? "be set aside, as the disk is full" : "be opened";
            Report($"{FileName} cannot {cannot}, so it is left alone and this run is not saved to it: {e.Message}");
            return CreateNewGameState();
        }
    }

    public void SaveState(PersistantState state)
    {
        state.Progress = state.LevelProgress();
        if (_fileKeptFor is { } cause)
        {
            // Only a full disk is told as what it is: whatever else kept the file is the folder's being closed to the game.
            NoteSave(failed: true, cause as DiskFullException);
            return;
        }

        try
        {
            services.Files.Replace(FileName, FileBytes(state));
        }
        catch (IOException e)
        {
            Report($"{FileName} could not be saved: {e.Message}");
            NoteSave(failed: true, e);
            return;
        }

        NoteSave(failed: false);
        if (_copyFailure != SaveFailure.None)
        {
            SaveToCloud();
        }
    }

    // The profile and its checksum, in a buffer that may be longer, as the cloud copy is sent whole.
    private static MemoryStream Sealed(PersistantState state)
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            Serialize(writer, state);
        }

        SaveChecksum.Seal(stream);
        return stream;
    }

    // A stand-in goes to the file as signed in but never offered the sign-in, so that whichever start finds it signs in again, and
    // with no progress, which no other save has: every save counts at least level 1. That start still restores the copy in its place.
    private static bool IsWrittenAsStandIn(PersistantState state) => state is { Progress: 0, SignedIn: true, ShownSigninPopup: false };

    private byte[] FileBytes(PersistantState state)
    {
        if (!_standIn)
        {
            return SaveBytes(state);
        }

        var kept = (state.SignedIn, state.ShownSigninPopup, state.Progress);
        (state.SignedIn, state.ShownSigninPopup, state.Progress) = (true, false, 0);
        try
        {
            return SaveBytes(state);
        }
        finally
        {
            (state.SignedIn, state.ShownSigninPopup, state.Progress) = kept;
        }
    }

    private void MarkStandIn(PersistantState state)
    {
        try
        {
            state.Progress = state.LevelProgress();
            services.Files.Replace(FileName, FileBytes(state));
        }
        catch (IOException e)
        {
            Report($"{FileName} could not be saved: {e.Message}");
        }
    }

    // Not through the log, which the game switches off.
    private static void Report(string problem) => Console.Error.WriteLine(problem);

    private PersistantState? ReadFile()
    {
        if (!services.Files.Exists(FileName))
        {
            return null;
        }

        PersistantState? state;
        try
        {
            state = Deserialize(services.Files.Read(FileName));
        }
        catch (UnfitFileException e)
        {
            Report(e.Message);
            state = null;
        }
        catch (FileNotFoundException e)
        {
            // A link whose file is missing is the player's, and the profile is lost but for its backup: it stands in, through the link.
            Report(e.Message);
            return null;
        }

        if (state is null)
        {
            SetAside(FileName);
        }

        return state;
    }

    // Numbered on from the newest before it, past anything in the way, so that the highest number is always the newest; only the
    // newest few are kept, and only once the new one is, so that a failure costs none of them. Where the numbers would run out, the
    // pile is numbered afresh from 1, in its order. The same damage as the newest kept, found again, is not kept twice. The profile
    // and its backup copy each have a pile of their own, beside them.
    private void SetAside(string name)
    {
        long[] pile = [.. services.Files.NamesStartingWith(name + AsideSuffix).Select(aside => NumberAside(name, aside))
            .Where(number => number > 0).Order()];
        if (pile.Length > 0 && IsKeptAlready(name, Aside(name, pile[^1])))
        {
            Report($"{name} is unreadable, as it was when it was kept as {Aside(name, pile[^1])}.");
            return;
        }

        long next = Following(name, pile);
        if (next >= AsideLimit)
        {
            pile = NumberedAfresh(name, pile);
            next = Following(name, pile);
        }

        services.Files.SetAside(name, Aside(name, next));
        Report($"{name} is unreadable and has been kept as {Aside(name, next)}.");
        foreach (long old in pile[..^Math.Min(pile.Length, DamagedFilesKept - 1)])
        {
            Discard(Aside(name, old));
        }
    }

    private bool IsKeptAlready(string name, string aside)
    {
        try
        {
            return services.Files.HoldTheSame(name, aside);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private long Following(string name, long[] pile) => FreeAside(name, pile.Length == 0 ? 1 : pile[^1] + 1);

    // Gives the pile's new numbers, in the same order.
    private long[] NumberedAfresh(string name, long[] pile)
    {
        long[] numbers = new long[pile.Length];
        long number = 0;
        for (int i = 0; i < pile.Length; i++)
        {
            number = FreeAside(name, number + 1, pile[i]);
            if (number != pile[i])
            {
                services.Files.Move(Aside(name, pile[i]), Aside(name, number));
            }

            numbers[i] = number;
        }

        return numbers;
    }

    // The first number from this one that nothing else has taken. A damaged save numbered afresh passes over the others, and stops at
    // its own number, which is free for it.
    private long FreeAside(string name, long number, long own = 0)
    {
        while (number != own && services.Files.Exists(Aside(name, number)))
        {
            number++;
        }

        return number;
    }

    private void Discard(string name)
    {
        try
        {
            services.Files.Delete(name);
        }
        catch (IOException e)
        {
            Report($"{name} could not be removed: {e.Message}");
        }
    }

    private static string Aside(string name, long number) => $"{name}{AsideSuffix}{number.ToString(CultureInfo.InvariantCulture)}";

    // Only a name that this game would have written counts, so that whatever is counted can also be removed by its name.
    private static long NumberAside(string name, string aside)
    {
        string digits = aside[(name.Length + AsideSuffix.Length)..];
        return long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out long number) && number < AsideLimit
            && Aside(name, number) == aside ? number : 0;
    }
}
