namespace Brantovar.Gameplay.Menu;

/// <summary>Opens the game's own pages, and where none can be shown, says so and where the page's file lies.</summary>
public sealed class PageNotice : Component
{
    /// <summary>The smallest size that the place is written in, before it takes another line.</summary>
    public const float SmallestSize = 24;

    /// <summary>The place of the file, written at its label's size or smaller, and broken after a folder where it is too long.</summary>
    public required Label Where { get; init; }

    private float _largestSize;

    public void Open(string url) => Host.Current.Services.Device.OpenUrl(url, Show);

    public void Show(string place)
    {
        if (_largestSize == 0)
        {
            _largestSize = Where.FontSize;
        }

        for (Where.FontSize = _largestSize; ; Where.FontSize -= 2)
        {
            Where.Text = BrokenToFit(place);
            if (Where.FontSize - 2 < SmallestSize || Where.TextHeight <= Where.Size.Y)
            {
                break;
            }
        }

        SetActive(true);
    }

    public void Close() => SetActive(false);

    private string BrokenToFit(string place)
    {
        var lines = new List<string>();
        int start = 0;
        while (Where.Font.Measure(place.AsSpan(start), Where.FontSize) > Where.Size.X)
        {
            int end = start + 1;
            while (Where.Font.Measure(place.AsSpan(start, end + 1 - start), Where.FontSize) <= Where.Size.X)
            {
                end++;
            }

            // After the last separator that fits, unless a single name is wider than the whole line.
            int separator = place.AsSpan(start, end - start).LastIndexOfAny('/', '\\');
            int cut = separator > 0 ? start + separator + 1 : end;
            lines.Add(place[start..cut]);
            start = cut;
        }

        lines.Add(place[start..]);
        return string.Join('\n', lines);
    }
}
