using System.Globalization;

namespace Huddle.Game;

/// <summary>A date in the store. It is only ever compared with today, so whatever cannot be decoded is simply not today.</summary>
public static class StoredDate
{
    /// <summary>The sign and the digits of any 64-bit number.</summary>
    private const int LongestNumber = 20;

    private static long Today => Device.Today.DayNumber * TimeSpan.TicksPerDay;

    public static bool IsToday(string key) =>
        long.TryParse(Store.GetString(key, LongestNumber), CultureInfo.InvariantCulture, out var date) && date == Today;

    public static void SetToday(string key) => Store.SetString(key, Today.ToString(CultureInfo.InvariantCulture));
}
