/*
 * Checks Utility's calendar arithmetic, which uses a fixed offset of eight hours east of UTC, and
 * its texts for times and spans.
 */
namespace Tilewright.Tests;

public sealed class DateHelperTests
{
    /// <summary>
    /// 16:00 UTC on 1 January 1970, which is midnight eight hours further east.
    /// </summary>
    private const int FirstLocalMidnight = 57600;

    [Fact]
    public void Days_begin_at_midnight_eight_hours_east()
    {
        Assert.Equal([57600u, 1u, 86400u], new[] { 0, 57599, FirstLocalMidnight }.Select(Utility.GetNewDayDeltaSec));
        Assert.Equal((true, false), (Utility.IsSameDay(0, 57599), Utility.IsSameDay(0, FirstLocalMidnight)));
        // Second 0 is 08:00 local time, so its day began 8 × 3600 seconds earlier.
        Assert.Equal(-28800, Utility.GetZeroBaseSecond(0));
        // Weeks run from Monday, 4 March 2030, to Sunday, 10 March.
        Assert.True(Utility.IsSameWeek(new DateTime(2030, 3, 4), new DateTime(2030, 3, 10)));
        Assert.False(Utility.IsSameWeek(new DateTime(2030, 3, 10), new DateTime(2030, 3, 11)));
    }

    [Fact]
    public void Stamps_are_read_as_local_time()
    {
        string[] stamps = ["19691231000000", "19700101080000", "19700101080001"];
        // A stamp before 1970 gives 0 rather than wrapping around; 08:00:00 local time is second 0
        // itself.
        Assert.Equal([0u, 0u, 1u], stamps.Select(Utility.GetLocalTimeFormattedStrToUtc));
        var moment = Utility.StringToDateTime("20301231235907", default);
        Assert.Equal("2030-12-31 23:59:07", Utility.DateTimeFormatString(moment, Utility.enDTFormate.FULL));
        Assert.Equal(moment, Utility.StringToDateTime("soon", moment));
        // 13005 is read as 1:30:05, so 3600 + 1800 + 5 = 5405.
        Assert.Equal(5405u, Utility.GetSecondsFromHourMinuteSecond(13005));
        Assert.ThrowsAny<ArgumentException>(() => Utility.ULongToDateTime(20301301000000));
    }

    [IsolatedFact]
    public void Spans_are_written_as_a_clock_or_in_days()
    {
        CTextManager.CreateInstance();
        // Only this key has a text; the others come back as their own names, such as "Time_Today".
        CTextManager.Instance.m_textMap = new() { ["Time_DayBefore".JavaHashCode()] = "{0} days ago" };

        Assert.Equal(["01:02:05", "1天1小时"], new[] { 3725, 90061 }.Select(Utility.SecondsToTimeTextAuto));
        Assert.Equal("25:01:01", Utility.SecondsToTimeText(90061));
        Assert.Equal("1Common_Day1Common_Hour", Utility.GetTimeSpanFormatString(90061));
        Assert.Equal("Time_Today", Utility.GetTimeBeforString(0, FirstLocalMidnight - 1));
        // Local calendar days are counted, not full days: 144000 seconds are about 1.7 days but
        // cross two midnights.
        Assert.Equal("2 days ago", Utility.GetTimeBeforString(0, FirstLocalMidnight + 86400));
    }
}
