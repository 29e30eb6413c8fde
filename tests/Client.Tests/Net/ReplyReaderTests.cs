/*
 * Checks how ReplyReader takes a reply body apart in two steps: Read gives the head, the UTF-8
 * bytes and the position of ret, and Ret then turns the value at that position into the type asked
 * for.
 */
using Client.Data;
using Client.Net;

namespace Client.Tests.Net;

public class ReplyReaderTests
{
    /// <summary>
    /// The second row puts braces and an escaped quote inside ret; in the third a nested "ret":1
    /// comes before the outer 12 and must be passed over.
    /// </summary>
    [Theory]
    [InlineData("""{"err":"","time":5,"cache":[{"t":"add","k":"gb","v":1,"b":1}],"ret":{"name":"飞行员","n":[1,2]}}""", "", 5, 1, """{"name":"飞行员","n":[1,2]}""")]
    [InlineData("""{"ret":"a } \" { b","msg":"名字 ignored","err":"DZ_ERR","time":7}""", "DZ_ERR", 7, 0, "\"a } \\\" { b\"")]
    [InlineData("""{"extra":{"deep":[{"ret":1}]},"err":"","ret":12}""", "", 0, 0, "12")]
    [InlineData("""{"err":"","time":1}""", "", 1, 0, null)]
    public void The_head_is_read_and_ret_is_found_whatever_the_order_and_the_characters_before_it(
        string body, string err, long time, int changes, string? ret)
    {
        var mapper = new JsonMapper();
        var (head, utf8, at) = ReplyReader.Read(body, mapper)!.Value;
        Assert.Equal((err, time, changes), (head.err, head.time, head.cache?.Count ?? 0));
        var tree = (JsonData?)ReplyReader.Ret(typeof(JsonData), utf8, at, mapper);
        Assert.Equal(ret, tree is null ? null : mapper.ToJson(tree));
        if (ret == "12") Assert.Equal(12, ReplyReader.Ret(typeof(int), utf8, at, mapper));
    }

    /// <summary>
    /// The second body closes the inner object but not the outer one.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("""{"err":"","ret":{"a":1}""")]
    public void A_body_that_is_no_whole_object_is_no_envelope(string body)
    {
        try { Assert.Null(ReplyReader.Read(body, new JsonMapper())); }
        catch (System.Text.Json.JsonException) { } // the caller treats both as a broken reply
    }
}
