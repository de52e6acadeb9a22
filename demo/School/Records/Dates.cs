/*
 * Formats times and parses days with the invariant culture, so that the machine's regional
 * settings can't change the calendar or the separators.
 */
using System.Globalization;

namespace Chenglan.Demo;

/// <summary>The forms in which the school writes and reads its local times.</summary>
internal static class Dates
{
    public static string Day(this DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static string DayAndClock(this DateTime time) => $"{time.Day()} {Clock(time)}";

    public static string Span(DateTime start, DateTime end) => $"{Clock(start)}-{Clock(end)}";

    /// <summary>Since 1970, UTC.</summary>
    public static long Milliseconds(this DateTime time) => new DateTimeOffset(time).ToUnixTimeMilliseconds();

    /// <summary>
    /// Takes months and days of one or two digits, so 3 and 03 both pass; text of another form, or
    /// a day that doesn't exist, gives null.
    /// </summary>
    public static DateTime? ParseDay(string text) =>
        DateTime.TryParseExact(text, "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;

    private static string Clock(DateTime time) => time.ToString("HH:mm", CultureInfo.InvariantCulture);
}
