using System.Globalization;

namespace Tilewright.Game.Framework;

// "Local" time here is the servers' fixed UTC+8, not the device's time zone.
public static partial class Utility
{
    public const long UTC_OFFSET_LOCAL = 8 * SecondsPerHour;
    public const long UTCTICK_PER_SECONDS = TimeSpan.TicksPerSecond;

    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 60 * SecondsPerMinute;
    private const int SecondsPerDay = 24 * SecondsPerHour;
    private const int StampLength = 14;

    private static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>Which parts of a moment to write.</summary>
    public enum enDTFormate
    {
        FULL,
        DATE,
        TIME,
    }

    public static DateTime ToUtcTime(long seconds) => Epoch.AddTicks(seconds * UTCTICK_PER_SECONDS);

    public static DateTime ToUtcTime2Local(long seconds, double ms = 0) =>
        ToUtcTime(seconds + UTC_OFFSET_LOCAL).AddMilliseconds(ms);

    /// <summary>The seconds from the epoch to a local time, and 0 for any time before it.</summary>
    public static uint ToUtcSeconds(DateTime dateTime) => (uint)Math.Max(0, FromLocal(dateTime));

    /// <summary>Reads a local "yyyyMMddHHmmss".</summary>
    public static uint GetLocalTimeFormattedStrToUtc(string text) =>
        ToUtcSeconds(ULongToDateTime(ulong.Parse(text[..StampLength], CultureInfo.InvariantCulture)));

    /// <summary>The seconds until the next local midnight.</summary>
    public static uint GetNewDayDeltaSec(int nowSec) => (uint)(GetZeroBaseSecond(nowSec) + SecondsPerDay - nowSec);

    /// <summary>The local midnight that began the day, in seconds from the epoch.</summary>
    public static long GetZeroBaseSecond(long utcSec) => FromLocal(ToUtcTime2Local(utcSec).Date);

    public static bool IsSameDay(long s1, long s2) => GetZeroBaseSecond(s1) == GetZeroBaseSecond(s2);

    /// <summary>Whether fewer days lie between the two than the end's number in its week.</summary>
    public static bool IsSameWeek(DateTime dtmS, DateTime dtmE) => (dtmE - dtmS).TotalDays < (int)dtmE.GetDayOfWeek();

    public static bool IsSameWeek(long s1, long s2) => IsSameWeek(ToUtcTime2Local(s1), ToUtcTime2Local(s2));

    public static bool IsOverOneDay(int seconds) => seconds >= SecondsPerDay;

    public static int Hours2Second(int hours) => hours * SecondsPerHour;

    public static int Minutes2Seconds(int minutes) => minutes * SecondsPerMinute;

    /// <summary>Reads a number whose decimal digits are yyyyMMddHHmmss.</summary>
    public static DateTime ULongToDateTime(ulong dtVal)
    {
        int Pair(ulong place) => (int)(dtVal / place % 100);
        var year = (int)(dtVal / 10_000_000_000);
        return new DateTime(year, Pair(100_000_000), Pair(1_000_000), Pair(10_000), Pair(100), Pair(1));
    }

    public static DateTime StringToDateTime(string? dtStr, DateTime defaultIfNone) =>
        ulong.TryParse(dtStr, CultureInfo.InvariantCulture, out var stamp) ? ULongToDateTime(stamp) : defaultIfNone;

    /// <summary>Reads a number whose decimal digits are HHmmss.</summary>
    public static uint GetSecondsFromHourMinuteSecond(uint v) =>
        v / 10_000 * SecondsPerHour + v / 100 % 100 * SecondsPerMinute + v % 100;

    public static DateTime SecondsToDateTime(int y, int m, int d, int secondsInDay) =>
        new(new DateOnly(y, m, d), new TimeOnly(secondsInDay * UTCTICK_PER_SECONDS));

    public static string GetUtcToLocalTimeStringFormat(ulong seconds, string format) =>
        ToUtcTime2Local((long)seconds).ToString(format, CultureInfo.InvariantCulture);

    public static string DateTimeFormatString(DateTime dt, enDTFormate fm) => dt.ToString(
        fm switch { enDTFormate.TIME => "HH:mm:ss", enDTFormate.DATE => "yyyy-MM-dd", _ => "yyyy-MM-dd HH:mm:ss" },
        CultureInfo.InvariantCulture);

    /// <summary>"HH:mm:ss", with as many hours as it takes.</summary>
    public static string SecondsToTimeText(uint secs) => Clock(secs);

    public static string SecondsToTimeTextAuto(int seconds) =>
        IsOverOneDay(seconds) ? DaysAndHours(seconds, "天", "小时") : Clock(seconds);

    public static string GetTimeSpanFormatString(int seconds) =>
        IsOverOneDay(seconds) ? DaysAndHours(seconds, TextOf("Common_Day"), TextOf("Common_Hour")) : Clock(seconds);

    /// <summary>"Today", or how many local days ago.</summary>
    public static string GetTimeBeforString(long before, long now)
    {
        var days = (GetZeroBaseSecond(now) - GetZeroBaseSecond(before)) / SecondsPerDay;
        return days <= 0
            ? TextOf("Time_Today")
            : string.Format(CultureInfo.CurrentCulture, TextOf("Time_DayBefore"), days);
    }

    private static long FromLocal(DateTime local) => (local - Epoch).Ticks / UTCTICK_PER_SECONDS - UTC_OFFSET_LOCAL;

    private static string TextOf(string key) => CTextManager.Instance.GetText(key);

    private static string Clock(long seconds) =>
        $"{seconds / SecondsPerHour:D2}:{seconds / SecondsPerMinute % 60:D2}:{seconds % SecondsPerMinute:D2}";

    private static string DaysAndHours(int seconds, string day, string hour) =>
        $"{seconds / SecondsPerDay}{day}{seconds % SecondsPerDay / SecondsPerHour}{hour}";
}
