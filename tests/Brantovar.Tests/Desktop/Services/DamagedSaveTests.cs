using System.Globalization;
using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop.Services;

/// <summary>Saves found damaged at start after start, set aside on the player's folder.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public DamagedSaveTests() => _ = new Host(new FakeTimeProvider(), 1) { Services = LocalServices.Create(new DiskFileStore(_folder.FullName)) };

    public void Dispose() => _folder.Delete(recursive: true);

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

    [Theory]
    [InlineData(int.MaxValue - 1)]
    [InlineData(int.MaxValue)]
    public void NumbersNearTheHighestNeitherRunOverNorPileUp(int number)
    {
        File.WriteAllBytes(Aside(number), [1]);
        File.WriteAllBytes(Path.Combine(_folder.FullName, $"{GamePersister.FileName}.damaged-01"), [2]);
        for (byte start = 10; start < 15; start++)
        {
            File.WriteAllBytes(StatePath, [start]);
            new GamePersister(Host.Current.Services).LoadState();
        }

        var setAside = _folder.GetFiles($"{GamePersister.FileName}.damaged-*").Select(file => file.Name).ToList();
        Assert.Equal(4, setAside.Count);
        Assert.Contains($"{GamePersister.FileName}.damaged-01", setAside);
        Assert.Contains(setAside, name => File.ReadAllBytes(Path.Combine(_folder.FullName, name)).SequenceEqual([(byte)14]));
        Assert.DoesNotContain(setAside, name => name.Contains("--", StringComparison.Ordinal) || name.Length > $"{GamePersister.FileName}.damaged-{int.MaxValue}".Length);
    }

    private string StatePath => Path.Combine(_folder.FullName, GamePersister.FileName);

    private string Aside(int number) => Path.Combine(_folder.FullName, $"{GamePersister.FileName}.damaged-{number}");
}
