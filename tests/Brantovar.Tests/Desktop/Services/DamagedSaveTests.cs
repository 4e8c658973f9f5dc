using Brantovar.Desktop.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brantovar.Tests.Desktop.Services;

/// <summary>Saves found damaged at start after start, set aside on the player's folder.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public DamagedSaveTests() => _ = new Host(new FakeTimeProvider(), 1) { Services = LocalServices.Create(_folder.FullName) };

    public void Dispose() => _folder.Delete(recursive: true);

    // Each damaged save is the one byte of the start that found it. A pile from before counts as set aside by the starts before.
    [Theory]
    [InlineData(0, 1, new[] { 1 })]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    [InlineData(0, 5, new[] { 3, 4, 5 })]
    [InlineData(2, 2, new[] { 2, 3, 4 })]
    [InlineData(10, 1, new[] { 9, 10, 11 })]
    public void OnlyTheNewestDamagedSavesAreKeptAndTheHighestNumberIsTheNewest(int pile, int damagedStarts, int[] kept)
    {
        for (int start = 1; start <= pile; start++)
        {
            File.WriteAllBytes(Aside(start), [(byte)start]);
        }

        for (int start = pile + 1; start <= pile + damagedStarts; start++)
        {
            File.WriteAllBytes(Path.Combine(_folder.FullName, GamePersister.FileName), [(byte)start]);
            new GamePersister(Host.Current.Services).LoadState();
        }

        string[] setAside = Directory.GetFiles(_folder.FullName, $"{GamePersister.FileName}.damaged-*");
        Assert.Equal(Enumerable.Range(1, kept.Length).Select(Aside).Order(), setAside.Order());
        Assert.Equal(kept, Enumerable.Range(1, kept.Length).Select(number => (int)File.ReadAllBytes(Aside(number)).Single()));
    }

    private string Aside(int number) => Path.Combine(_folder.FullName, $"{GamePersister.FileName}.damaged-{number}");
}
