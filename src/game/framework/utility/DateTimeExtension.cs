namespace Tilewright.Game.Framework;

/// <summary>The days of a week that begins on Monday.</summary>
public enum enPelmarDayOfWeek
{
    enMonday = 1,
    enTuesday,
    enWednesday,
    enThursday,
    enFriday,
    enSaturday,
    enSunday,
}

/// <summary>Places a date in a week that begins on Monday.</summary>
public static class DateTimeExtension
{
    public static enPelmarDayOfWeek GetDayOfWeek(this DateTime timeNow) =>
        timeNow.DayOfWeek == DayOfWeek.Sunday ? enPelmarDayOfWeek.enSunday : (enPelmarDayOfWeek)timeNow.DayOfWeek;
}
