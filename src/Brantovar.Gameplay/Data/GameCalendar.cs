namespace Brantovar.Gameplay.Data;

/// <summary>The player's local date, in the forms that the daily mission and the profile keep it.</summary>
public static class GameCalendar
{
    private static readonly DateTime FirstDay = new(2020, 1, 1);

    public static DateTime Now => Host.Current.Clock.GetLocalNow().DateTime;

    /// <summary>Whole days since the start of 2020.</summary>
    public static int DayNumber => (Now - FirstDay).Days;

    /// <summary>Names today's daily mission and seeds its level.</summary>
    public static int DayCode => (int)(Now.Date.Ticks / 100_000_000 % 1_000_000);
}
