using System.Globalization;
using System.Text;

namespace Tarvold.Client;

// How durations and past moments are written.
public static partial class Utils
{
    /// <summary>A duration as "01h 05m 00s" or, without <paramref name="withStr"/>, as "01:05:00".</summary>
    /// <param name="seconds">Less than nothing counts as nothing.</param>
    /// <param name="withStr">Write unit letters and leave out the units that are zero.</param>
    /// <param name="withZero">Write the seconds even when they are zero.</param>
    public static string CalculateFromSeconds(long seconds, bool withStr, bool withZero = true)
    {
        var rest = Math.Max(seconds, 0);
        var (d, h, m, s) = (rest / 86400, rest / 3600 % 24, rest / 60 % 60, rest % 60);
        var text = new StringBuilder();
        if (d != 0)
            text.Append($"{d:00}{Lang.Get(Words.DayUnit)} ");
        if (Shows(h))
            text.Append(withStr ? $"{h:00}{Lang.Get(Words.HourUnit)} " : $"{h:00}:");
        if (Shows(m))
            text.Append(withStr ? $"{m:00}{Lang.Get(Words.MinuteUnit)} " : $"{m:00}:");
        if (Shows(s) || withZero)
            text.Append(withStr ? $"{s:00}{Lang.Get(Words.SecondUnit)}" : $"{s:00}");
        return text.ToString();

        // Between colons, a larger unit pulls in every smaller one.
        bool Shows(long amount) => amount != 0 || (!withStr && text.Length > 0);
    }

    /// <summary>Rounds up, so that a countdown reads zero only when it has ended.</summary>
    public static string CalculateFromSeconds(double seconds, bool withStr) =>
        CalculateFromSeconds((long)Math.Ceiling(seconds), withStr);

    /// <summary>The two largest units that a duration has: "01d 05h".</summary>
    public static string CalculateFromShortSeconds(long seconds) =>
        string.Join(' ', CalculateFromSeconds(seconds, withStr: true).Split(' ').Take(2));

    /// <summary>Writes a countdown into a label for each unit, two digits each.</summary>
    public static void WriteTime(TimeSpan time, Label? days, Label? hours, Label? minutes, Label seconds)
    {
        var left = time < TimeSpan.Zero ? TimeSpan.Zero : time;
        days?.Text = $"{left.Days:00}";
        hours?.Text = $"{left.Hours:00}";
        minutes?.Text = $"{left.Minutes:00}";
        seconds.Text = $"{left.Seconds:00}";
    }

    /// <summary>How long ago a moment in universal ticks was, or its date once a day has passed; -1 is never.</summary>
    public static string TimeToString(long time)
    {
        if (time == -1)
            return "";
        if (time is < 0 || time > DateTime.MaxValue.Ticks)
        {
            BadValues.Tell("A moment", $"{time}");
            return "";
        }
        var moment = new DateTime(time, DateTimeKind.Utc);
        return (Clock.UtcNow - moment) switch
        {
            { Days: >= 1 } => DateText(ToLocalTime(moment)),
            { Hours: >= 1 and var hours } => $"({Ago(hours, Words.HoursAgo)})",
            var elapsed => $"({Ago(elapsed.Minutes, Words.MinutesAgo)})",
        };
    }

    /// <summary>
    /// A count of units in the past as the language says it: its text puts the count at "$1", or else takes it in
    /// front ("9h ago").
    /// </summary>
    static string Ago(int count, string unit)
    {
        var text = Lang.Get(unit, isFix: false);
        var number = count.ToString(CultureInfo.InvariantCulture);
        return text.Contains("$1", StringComparison.Ordinal)
            ? Lang.GetWithParam(unit, number)
            : $"{number}{Lang.Get(unit)}";
    }

    /// <summary>A moment as the game language writes it: "d" its date, "t" its hour and minute, "G" both.</summary>
    public static string DateText(DateTime moment, string format = "d") =>
        moment.ToString(format, Lang.culture).Replace("\u200F", "", StringComparison.Ordinal);

    /// <summary>A universal time in the device's zone.</summary>
    public static DateTime ToLocalTime(DateTime utc) =>
        TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Provider.LocalTimeZone);

    /// <summary>
    /// A moment in universal ticks as the clocks of a zone show it, summer time included; the device's zone unless
    /// another is named. Ticks outside the calendar are held to its ends.
    /// </summary>
    public static DateTime LocalTime(long utcTicks, TimeZoneInfo? zone = null) => TimeZoneInfo.ConvertTimeFromUtc(
        new(Math.Clamp(utcTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc), zone ?? Clock.Provider.LocalTimeZone);

    /// <summary>
    /// The universal moment of a time on the device's clocks. An hour that summer time skips, which only a time
    /// written by the zone's standing offset can name, is read by that offset.
    /// </summary>
    public static DateTime UniversalTime(DateTime local)
    {
        var zone = Clock.Provider.LocalTimeZone;
        var time = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return zone.IsInvalidTime(time)
            ? DateTime.SpecifyKind(time - zone.BaseUtcOffset, DateTimeKind.Utc)
            : TimeZoneInfo.ConvertTimeToUtc(time, zone);
    }
}
