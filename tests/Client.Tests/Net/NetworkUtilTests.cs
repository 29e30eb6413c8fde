/*
 * Checks the request layer's text helpers by comparing fixed inputs with exact outputs, with no
 * server or client host.
 */
using Client.Net;

namespace Client.Tests.Net;

public sealed class NetworkUtilTests
{
    [Fact]
    public void The_form_skips_null_values_and_keeps_empty_ones_in_order()
    {
        var arg = new Dictionary<string, string> { ["a"] = "1", ["b"] = null!, ["c"] = "" };
        // The null b is left out of the form, while the empty c is sent. The log text below
        // differs: it lists b as well, looking just like an empty value.
        Assert.Equal([new("a", "1"), new KeyValuePair<string, string>("c", "")], NetworkUtil.DictionaryToWWWForm(arg).ToList());
        Assert.Equal("a : 1    b :     c :     ", NetworkUtil.DictionaryToString(arg));
        Assert.Equal("", NetworkUtil.DictionaryToString(new()));
    }

    [Fact]
    public void Secret_form_values_are_masked_in_the_parameter_text()
    {
        var arg = new Dictionary<string, string> { ["uid"] = "r1", ["Name"] = "Ann", ["phone"] = "555", ["sess"] = "abc" };
        // Must run before Params, as sess is masked only because it was added. Name shows that
        // keys are compared without regard to case.
        NetworkLogMask.AddSecretKey("sess");
        Assert.Equal("uid : r1    Name : ***    phone : ***    sess : ***    ", NetworkLogMask.Params(arg));
    }

    [Fact]
    public void Timestamps_digests_escapes_and_joins()
    {
        Assert.Equal(1, NetworkUtil.GenerateTimestamp(new DateTime(1970, 1, 1, 0, 0, 1, DateTimeKind.Utc)));
        // Converting to UTC keeps the comparison independent of the machine's time zone; 100
        // seconds after the epoch is 00:01:40.
        Assert.Equal(new DateTime(1970, 1, 1, 0, 1, 40, DateTimeKind.Utc), NetworkUtil.ConvertFromTimestamp(100).ToUniversalTime());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", NetworkUtil.MD5("abc"));
        Assert.Equal("", NetworkUtil.MD5(""));
        // The signing digest adds "&" to its input before hashing.
        Assert.Equal(NetworkUtil.MD5("abc&"), NetworkSign.MD5CryptoServiceProvider("abc"));
        // Escapes are written in lower case, but decoding takes upper case too. The last character
        // becomes three escapes, one for each UTF-8 byte.
        Assert.Equal("a+b%26c%3d%e4%b8%ad", NetworkUtil.UrlEncode("a b&c=中"));
        Assert.Equal("a b&c=中", NetworkUtil.UrlDecode("a+b%26c%3D%E4%B8%AD"));
        Assert.Equal("", NetworkUtil.UrlDecode(null));
        // A null item keeps its place as an empty slot, so later values do not shift.
        Assert.Equal("1,,2.5", NetworkUtil.Join(",", new object?[] { 1, null, 2.5 }));
    }
}
