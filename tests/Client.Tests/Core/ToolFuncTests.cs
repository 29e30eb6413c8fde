/*
 * Pins the conversions and text helpers of ToolFunc: number parsing, time formats, URL and hex
 * encoding, type lookup and shuffling. They are static calls on plain values; only the number
 * parsing test needs a LogCapture, because those failures show up as error log entries and a zero
 * result rather than as exceptions.
 */
using Engine.Testing;
using Client.Core.Util;
using Engine;

namespace Client.Tests.Core;

public class ToolFuncTests
{
    [Fact]
    public void Failed_parses_log_and_give_zero()
    {
        using var log = new LogCapture();
        Assert.Equal(0, ToolFunc.StringToInt(""));
        Assert.Equal(0, ToolFunc.StringToInt("12a"));
        Assert.Equal(-7, ToolFunc.StringToInt("-7"));
        Assert.Equal(0f, ToolFunc.StringToFloat("x"));
        Assert.Equal(1.5f, ToolFunc.StringToFloat("1.5"));
        // The list is compared as a whole, so it also proves that the two valid inputs logged
        // nothing and that an empty string is reported as null.
        Assert.Equal(new[] { "string is null", "string cant to int 12a", "string cant to float x" }, log.Texts(LogType.Error));
    }

    [Fact]
    public void ParseStringToInt_skips_empty_parts_and_rejects_others()
    {
        Assert.Equal(new[] { 1, 2 }, ToolFunc.ParseStringToInt("1,,2"));
        Assert.Empty(ToolFunc.ParseStringToInt(""));
        // Unlike StringToInt, the list parser throws on text that is not a number.
        Assert.Throws<FormatException>(() => ToolFunc.ParseStringToInt("1,b"));
    }

    [Fact]
    public void Span_formats()
    {
        // 26 hours are stored as 1 day and 2 hours, so the first format must print total hours.
        // The minute format drops the hours and gives 03:04, not 1563:04.
        var span = new TimeSpan(26, 3, 4);
        Assert.Equal("26:03:04", ToolFunc.FormatTimeSpan(span));
        Assert.Equal("03:04", ToolFunc.FormatTimeSpanMin(span));
        Assert.Equal("00:00:00", ToolFunc.FormatTimeSpan(TimeSpan.FromSeconds(-1)));
        Assert.Equal("00:00", ToolFunc.FormatTimeSpanMin(TimeSpan.FromSeconds(-1)));
    }

    [Fact]
    public void Times_are_on_the_UTC_plus_8_wall_clock()
    {
        // One second after the Unix epoch in UTC reads 08:00:01 on this clock. DateTime equality
        // ignores Kind, so only the clock reading is compared.
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 1), ToolFunc.unixTimeInMillisToDateTime(1000));
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 2), ToolFunc.unixTimeInSecToDateTime(2));
        Assert.Equal(1000L, ToolFunc.dateTimeToUnixTimeInMillis(new DateTime(1970, 1, 1, 8, 0, 1)));

        var server = new DateTime(2024, 3, 1, 12, 0, 0);
        long at0905 = ToolFunc.dateTimeToUnixTimeInMillis(new DateTime(2024, 3, 1, 9, 5, 0));
        long at1430 = ToolFunc.dateTimeToUnixTimeInMillis(new DateTime(2024, 3, 1, 14, 30, 0));
        long yesterday = ToolFunc.dateTimeToUnixTimeInMillis(new DateTime(2024, 2, 29, 14, 30, 0));
        // A time on the server's day prints as hour and minute, with the hour unpadded, even if it
        // is later than the server's time; one on the day before gives an empty text.
        Assert.Equal("9:05", ToolFunc.FormatTimeSpecial(at0905, server));
        Assert.Equal("14:30", ToolFunc.FormatTimeSpecial(at1430, server));
        Assert.Equal("", ToolFunc.FormatTimeSpecial(yesterday, server));
    }

    /// <summary>
    /// Escaping works on UTF-8 bytes in lower-case hex without padding: a line feed is byte 10 and
    /// becomes %a, and é takes two bytes.
    /// </summary>
    [Theory]
    [InlineData("a b", "a%20b")]
    [InlineData("\n", "%a")]
    [InlineData("Az09", "Az09")]
    [InlineData("é", "%c3%a9")]
    public void ToUrlEncode_escapes_every_byte_but_letters_and_digits(string text, string expected) =>
        Assert.Equal(expected, ToolFunc.ToUrlEncode(text));

    /// <summary>
    /// Values between -1 and 1 are moved out to 1 with their sign kept; zero and larger values pass
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1f)]
    [InlineData(-0.2f, -1f)]
    [InlineData(0f, 0f)]
    [InlineData(2.5f, 2.5f)]
    public void ValueAmendToFloat_lifts_small_values_to_one(float value, float expected) =>
        Assert.Equal(expected, ToolFunc.ValueAmendToFloat(value));

    [Fact]
    public void Text_helpers()
    {
        // The input holds a backslash and the letter n, not a line break. Two such pairs in a row
        // give a single break.
        Assert.Equal("a\nb\nc", ToolFunc.ConvertStr("a\\nb\\nc"));
        Assert.Equal("a\nb", ToolFunc.ConvertStr("a\\n\\nb"));
        Assert.Equal("E4B8AD41", ToolFunc.StringToHex("中A"));
        Assert.Equal(typeof(ToolFunc), ToolFunc.GetType("Client.Core.Util.ToolFunc"));
        Assert.Equal(typeof(Vector2), ToolFunc.GetType("Engine.Vector2"));
        Assert.Null(ToolFunc.GetType("No.Such.Type"));
    }

    [Fact]
    public void UpsetList_keeps_the_same_items()
    {
        var list = Enumerable.Range(0, 20).ToList();
        ToolFunc.UpsetList(list, 3);
        Assert.Equal(Enumerable.Range(0, 20), list.OrderBy(x => x));
        var withNulls = new List<string?> { "a", null, "b" };
        ToolFunc.UpsetList(withNulls, 10);
        // A null entry keeps its index while the list is shuffled.
        Assert.Null(withNulls[1]);
    }
}
