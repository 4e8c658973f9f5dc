using System.Globalization;
using System.Runtime.Versioning;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop.Services;

/// <summary>Saves found damaged at start after start, set aside on the player's folder.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    // Another folder of the player's, which a linked profile leads to.
    private readonly DirectoryInfo _elsewhere = Directory.CreateTempSubdirectory();

    public DamagedSaveTests() => Use(_folder.FullName);

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _elsewhere.Delete(recursive: true);
    }

    // Each damaged save is the one byte of the start that found it, and a pile from before holds numbers already set aside; a folder
    // ("/N") in the pile is something the player put there, which is passed over and left alone.
    [Theory]
    [InlineData("", 1, new[] { 1 })]
    [InlineData("", 3, new[] { 1, 2, 3 })]
    [InlineData("", 5, new[] { 3, 4, 5 })]
    [InlineData("1 2", 2, new[] { 2, 3, 4 })]
    [InlineData("1 2 3 4 5 6 7 8 9 10", 1, new[] { 9, 10, 11 })]
    [InlineData("2 3 5", 1, new[] { 3, 5, 6 })]
    [InlineData("1 2 3 /4", 2, new[] { 3, 5, 6 })]
    [InlineData("/1 2 3", 1, new[] { 2, 3, 4 })]
    public void OnlyTheNewestDamagedSavesAreKeptAndTheHighestNumberIsTheNewest(string pile, int damagedStarts, int[] kept)
    {
        string[] before = pile.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (string entry in before)
        {
            if (entry.StartsWith('/'))
            {
                Directory.CreateDirectory(Aside(int.Parse(entry[1..], CultureInfo.InvariantCulture)));
            }
            else
            {
                int number = int.Parse(entry, CultureInfo.InvariantCulture);
                File.WriteAllBytes(Aside(number), [(byte)number]);
            }
        }

        int first = before.Length == 0 ? 1 : before.Max(entry => int.Parse(entry.TrimStart('/'), CultureInfo.InvariantCulture)) + 1;
        for (int start = first; start < first + damagedStarts; start++)
        {
            File.WriteAllBytes(StatePath, [(byte)start]);
            var persister = new GamePersister(Host.Current.Services);
            persister.LoadState();
            persister.SaveState(new PersistantState { NumStars = start });
            Assert.Equal(start, GamePersister.Deserialize(File.ReadAllBytes(StatePath))?.NumStars);
        }

        var setAside = new DirectoryInfo(_folder.FullName).GetFiles($"{GamePersister.FileName}.damaged-*")
            .OrderBy(file => int.Parse(file.Name.AsSpan(file.Name.LastIndexOf('-') + 1), CultureInfo.InvariantCulture));
        Assert.Equal(kept, setAside.Select(file => (int)File.ReadAllBytes(file.FullName).Single()));
        Assert.All(before.Where(entry => entry.StartsWith('/')), entry => Assert.True(Directory.Exists(Aside(int.Parse(entry[1..], CultureInfo.InvariantCulture)))));
    }

    [Fact]
    public void ANumberAsHighAsCanBeIsLeftAloneAndCountsNothingOver()
    {
        File.WriteAllBytes(Aside(int.MaxValue), [7]);
        File.WriteAllBytes(StatePath, [1]);
        new GamePersister(Host.Current.Services).LoadState();

        Assert.Equal([1], File.ReadAllBytes(Aside(1)));
        Assert.Equal([7], File.ReadAllBytes(Aside(int.MaxValue)));
    }

    // Each name of the pile holds a letter of its own, in order, and each damaged save the number of the start that found it. Where
    // the numbers would run out, the pile is numbered afresh in its order before the new one joins it and the oldest go; a name that
    // the game never writes (int.MaxValue or more, leading zeros, signs, more after the number) is neither counted nor removed, and a
    // folder ("/N") is passed over.
    [Theory]
    [InlineData("2147483646", 1, "1:a 2:1")]
    [InlineData("2147483645 2147483646", 2, "2:b 3:1 4:2")]
    [InlineData("2147483644 2147483645 2147483646", 1, "2:b 3:c 4:1")]
    [InlineData("2147483646 01", 5, "01:b 4:3 5:4 6:5")]
    [InlineData("2147483647", 2, "1:1 2:2 2147483647:a")]
    [InlineData("2147483647 01", 5, "01:b 2147483647:a 3:3 4:4 5:5")]
    [InlineData("2147483646 2147483647 02147483646", 3, "02147483646:c 2:1 3:2 4:3 2147483647:b")]
    [InlineData("2147483646 /1", 1, "/1 2:a 3:1")]
    [InlineData(
        "5 2147483648 9223372036854775807 99999999999999999999 -1 +2 03 0 00 1x 1.tmp",
        1,
        "5:a 6:1 2147483648:b 9223372036854775807:c 99999999999999999999:d -1:e +2:f 03:g 0:h 00:i 1x:j 1.tmp:k")]
    public void NumbersThatWouldRunOutStartAgainInOrderAndNamesNeverWrittenAreLeftAlone(string pile, int damagedStarts, string expected)
    {
        PutPile(_folder.FullName, pile);

        for (int start = 1; start <= damagedStarts; start++)
        {
            File.WriteAllText(StatePath, $"{start}");
            new GamePersister(Host.Current.Services).LoadState();
        }

        Assert.Equal(expected.Split(' ').Order(StringComparer.Ordinal), PileIn(_folder.FullName));
    }

    // A linked profile found damaged in a folder that may not be written: the file behind the link is written in place where it may
    // be, and where it may not, the same damage found again at every start is kept aside once, at the cost of no older damaged save.
    [AsRootTheory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void ADamagedLinkedProfileThatCannotBeReplacedIsRestoredInPlaceOrKeptAsideOnce(bool fileImmutable)
    {
        using var immutable = new Immutable();
        string linked = Path.Combine(_elsewhere.FullName, "p.bx");
        File.WriteAllText(linked, "damaged");
        File.WriteAllText(Aside(1), "an older damage");
        File.CreateSymbolicLink(StatePath, linked);
        immutable.Make(_elsewhere.FullName);
        if (fileImmutable)
        {
            immutable.Make(linked);
        }

        for (int start = 1; start <= 3; start++)
        {
            var persister = new GamePersister(Host.Current.Services);
            persister.LoadState();
            persister.SaveState(new PersistantState { NumStars = start });
        }

        Assert.Equal(["1:an older damage", "2:damaged"], PileIn(_folder.FullName));
        Assert.Equal(linked, File.ResolveLinkTarget(StatePath, returnFinalTarget: false)?.FullName);
        Assert.Equal(fileImmutable ? null : 3, GamePersister.Deserialize(File.ReadAllBytes(linked))?.NumStars);
    }

    // The data folder on a full disk, and the damaged profile a link to a file elsewhere, which cannot be copied there: the pile loses
    // nothing and keeps its order, numbers about to run out included, and the player is told that the disk is full.
    [AsRootTheory]
    [InlineData("1 2 3", "1:a 2:b 3:c")]
    [InlineData("2147483644 2147483645 2147483646", "1:a 2:b 3:c")]
    [UnsupportedOSPlatform("windows")]
    public void AFullDiskWhileALinkedProfileIsSetAsideCostsNoDamagedSaveAndIsToldAsSuch(string pile, string expected)
    {
        using var disk = new SmallDisk(kilobytes: 64);
        Use(disk.Folder);
        PutPile(disk.Folder, pile);
        string linked = Path.Combine(_elsewhere.FullName, "p.bx");
        File.WriteAllBytes(linked, new byte[1 << 20]);
        string save = Path.Combine(disk.Folder, GamePersister.FileName);
        File.CreateSymbolicLink(save, linked);

        var persister = new GamePersister(Host.Current.Services);
        persister.LoadState();
        persister.SaveState(new PersistantState { NumStars = 5 });

        Assert.Equal(expected.Split(' '), PileIn(disk.Folder));
        Assert.Equal(SaveFailure.DiskFull, persister.Failure);
        Assert.Equal((linked, 1L << 20), (File.ResolveLinkTarget(save, returnFinalTarget: false)?.FullName, new FileInfo(linked).Length));
    }

    private static void Use(string folder) =>
        _ = new Host(new FakeTimeProvider(), 1) { Services = LocalServices.Create(new DiskFileStore(folder)) };

    // Each name of the pile holds a letter of its own, in order; "/N" is a folder of that name.
    private static void PutPile(string folder, string pile)
    {
        string[] entries = pile.Split(' ');
        for (int i = 0; i < entries.Length; i++)
        {
            if (entries[i].StartsWith('/'))
            {
                Directory.CreateDirectory(Aside(folder, entries[i][1..]));
            }
            else
            {
                File.WriteAllText(Aside(folder, entries[i]), $"{(char)('a' + i)}");
            }
        }
    }

    // "N:what it holds" for each damaged save, and "/N" for a folder, in the order of their names.
    private static IEnumerable<string> PileIn(string folder)
    {
        string prefix = $"{GamePersister.FileName}.damaged-";
        return new DirectoryInfo(folder).GetFileSystemInfos($"{prefix}*")
            .Select(entry => entry is DirectoryInfo ? $"/{entry.Name[prefix.Length..]}" : $"{entry.Name[prefix.Length..]}:{File.ReadAllText(entry.FullName)}")
            .Order(StringComparer.Ordinal);
    }

    private string StatePath => Path.Combine(_folder.FullName, GamePersister.FileName);

    private string Aside(int number) => Aside(_folder.FullName, number.ToString(CultureInfo.InvariantCulture));

    private static string Aside(string folder, string suffix) => Path.Combine(folder, $"{GamePersister.FileName}.damaged-{suffix}");
}
