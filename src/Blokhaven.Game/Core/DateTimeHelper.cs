using System.Globalization;

namespace Blokhaven;

/// <summary>The moments that the profile and the slots keep: UTC, as text in the device's general format.</summary>
public static class DateTimeHelper
{
    /// <summary>The moment that lies so many seconds, minutes, hours and days from now.</summary>
    public static string NewTimerDateTimeString(double addSecond, double addMinute, double addHouse, double addDays) =>
        Time
            .UtcNow.AddDays(addDays)
            .AddHours(addHouse)
            .AddMinutes(addMinute)
            .AddSeconds(addSecond)
            .ToString(CultureInfo.CurrentCulture);

    /// <summary>The moment that a text names, or now if it cannot be read.</summary>
    public static DateTime ToDateTime(string? text) => TryRead(text, out var moment) ? moment : Time.UtcNow;

    /// <summary>Whether a text names a moment at all, rather than being missing or damaged.</summary>
    public static bool CanRead(string? text) => TryRead(text, out _);

    /// <summary>The time until a moment, negative once it has passed.</summary>
    public static TimeSpan CheckTime(DateTime moment) =>
        (moment.Kind == DateTimeKind.Local ? moment.ToUniversalTime() : moment) - Time.UtcNow;

    /// <summary>The time until a moment as a countdown, which stops at zero.</summary>
    public static string ShowTime(DateTime moment) =>
        TimeSpan.FromTicks(Math.Max(CheckTime(moment).Ticks, 0)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static bool CheckValidTime(string? text) => !string.IsNullOrEmpty(text);

    private static bool TryRead(string? text, out DateTime moment) =>
        DateTime.TryParse(
            text,
            CultureInfo.CurrentCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out moment
        );
}
