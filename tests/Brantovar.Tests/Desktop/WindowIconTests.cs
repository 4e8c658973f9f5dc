using Brantovar.Desktop;

namespace Brantovar.Tests.Desktop;

/// <summary>What the desktop shows for the game's window, from the moment the window appears.</summary>
public sealed class WindowIconTests : IDisposable
{
    private const string Title = "Brantovar";

    // Far beyond any start: only a start that hangs takes it.
    private static readonly TimeSpan Hung = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory();

    public void Dispose() => _home.Delete(recursive: true);

    // The window shows while the game still loads, well before the main menu.
    [WindowFact]
    public void TheWindowCarriesTheGamesIconFromItsFirstShowing()
    {
        using var display = new TestDisplay();
        using var game = RealGame.Start(_home.FullName, display.Name);
        uint[] expected = IconAsTheDisplayHoldsIt(DesktopGame.Icon);

        game.AwaitUntil("its window", () => display.Shows(Title), Hung);
        AssertCarries(expected, display.IconOf(Title), "as it first showed");
        game.AwaitMainMenu(Hung);
        AssertCarries(expected, display.IconOf(Title), "at the main menu");
    }

    private static void AssertCarries(uint[] expected, uint[]? carried, string when)
    {
        Assert.True(carried is not null, $"The window carried no icon {when}.");
        Assert.True(expected.AsSpan(0, 2).SequenceEqual(carried.AsSpan(0, 2)), $"The window carried an icon of {carried[0]} × {carried[1]} {when}.");
        Assert.True(expected.SequenceEqual(carried), $"The window carried another picture {when}.");
    }

    // Width, height, then each pixel as 0xAARRGGBB, not premultiplied, top row first; the game paints with y up.
    private static uint[] IconAsTheDisplayHoldsIt(PaintedTexture icon) =>
    [
        (uint)icon.Width,
        (uint)icon.Height,
        .. icon.Rasterize(premultiplied: false).Chunk(icon.Width).Reverse().SelectMany(row => row)
            .Select(pixel => ((uint)pixel.A << 24) | ((uint)pixel.R << 16) | ((uint)pixel.G << 8) | pixel.B),
    ];
}
