/*
 * Pins the exact text that TimeExtension produces for time spans, with and without seconds, and
 * the list form meant for logs. All calls are pure conversions, so each case is just an input and
 * its expected string.
 */
using Client.Core;

namespace Client.Tests.Core;

public class TimeExtensionTests
{
    /// <summary>
    /// A larger unit appears only once its threshold is exceeded: 3600 s still prints as 60:00,
    /// while 3601 s moves to 01:00:01. Likewise 86400 s stays 24:00:00, and 90061 s = 86400 + 3600
    /// + 60 + 1 gets a day part.
    /// </summary>
    [Theory]
    [InlineData(90061, "1D 01:01:01")]
    [InlineData(86400, "24:00:00")]
    [InlineData(3600, "60:00")]
    [InlineData(3601, "01:00:01")]
    [InlineData(59, "00:59")]
    [InlineData(-1, "00:00")]
    [InlineData(2 * 86400 + 5 * 3600 + 3 * 60 + 7, "2D 05:03:07")]
    public void ToString_chooses_the_layout_by_strict_thresholds(int seconds, string expected) =>
        Assert.Equal(expected, TimeExtension.ToString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// 360061 s is 100 h 1 min 1 s, so the leading unit is a running total and does not wrap. In
    /// the day form a negative span gives 0.00:00:00 with a dot, unlike the 0D of a zero span.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00", "00:00", "0.00:00:00", "00:00", "00", "0.00:00")]
    [InlineData(360000 + 61, "100:01:01", "6001:01", "4D 04:01:01", "100:01", "6001", "4.04:01")]
    [InlineData(0, "00:00:00", "00:00", "0D 00:00:00", "00:00", "00", "0.00:00")]
    public void Each_form_prints_totals_and_zeros_for_negative_spans(int seconds, string hour, string minute, string day,
        string hourNoS, string minuteNoS, string dayNoS)
    {
        var span = TimeSpan.FromSeconds(seconds);
        Assert.Equal(hour, span.ToStringHour());
        Assert.Equal(minute, span.ToStringMinute());
        Assert.Equal(day, span.ToStringDay());
        Assert.Equal(hourNoS, span.ToStringHourWithoutS());
        Assert.Equal(minuteNoS, span.ToStringMinuteWithoutS());
        Assert.Equal(dayNoS, span.ToStringDayWithoutS());
    }

    [Fact]
    public void ToStringWithoutS_uses_the_same_thresholds()
    {
        Assert.Equal("1.01:01", TimeSpan.FromSeconds(90061).ToStringWithoutS());
        Assert.Equal("01:00", TimeSpan.FromSeconds(3601).ToStringWithoutS());
        Assert.Equal("60", TimeSpan.FromSeconds(3600).ToStringWithoutS());
    }

    [Fact]
    public void ToStringArray_prints_lists_for_logs()
    {
        Assert.Equal("[1, 2, 3]", new List<int> { 1, 2, 3 }.ToStringArray());
        Assert.Equal("[]", new List<int>().ToStringArray());
        // An extension method is a static call, so the null list reaches it as an argument and
        // prints as a word.
        Assert.Equal("null", ((List<int>?)null).ToStringArray());
    }
}
