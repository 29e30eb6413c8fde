using System.Globalization;
using System.Text;
using System.Web;
using Client.Data;

namespace Client.Net;

/// <summary>The small pieces of the request layer: forms, log text, the reply mappers, timestamps, URL and MD5 helpers.</summary>
public static class NetworkUtil
{
    public static readonly DateTime UnixTimestamp = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private sealed class Mappers
    {
        public readonly JsonMapper Main = new();
        public readonly JsonMapper Sub = new();
        public readonly JsonThreadMapper Thread = new();
    }

    /// <summary>The POST form: one text field per entry whose value is not null, in the dictionary's order.</summary>
    public static Dictionary<string, string> DictionaryToWWWForm(Dictionary<string, string> arg)
    {
        var form = new Dictionary<string, string>(arg.Count, StringComparer.Ordinal);
        foreach (var (key, value) in arg)
            if (value is not null) form[key] = value;
        return form;
    }

    /// <summary>"key : value    " for each entry, in order.</summary>
    public static string DictionaryToString(Dictionary<string, string> dic)
    {
        var sb = new StringBuilder();
        foreach (var (key, value) in dic) sb.Append(key).Append(" : ").Append(value).Append("    ");
        return sb.ToString();
    }

    /// <summary>The mapper replies are read with (main thread).</summary>
    public static JsonMapper MainJasonMapper() => Engine.ProcessState.Of<Mappers>().Main;

    public static JsonMapper SubJasonMapper() => Engine.ProcessState.Of<Mappers>().Sub;

    /// <summary>The mapper replies are read ahead with, on the requests' own threads.</summary>
    public static JsonThreadMapper ThreadJasonMapper() => Engine.ProcessState.Of<Mappers>().Thread;

    public static object? ToObject(Type type, string json) => MainJasonMapper().ToObject(type, json);

    public static T? ToObject<T>(string json) => MainJasonMapper().ToObject<T>(json);

    /// <summary>Whole seconds since 1970-01-01 UTC of now.</summary>
    public static long GenerateTimestamp() => GenerateTimestamp(DateTime.Now);

    /// <summary>Whole seconds since 1970-01-01 UTC of a date-time (local unless it says UTC), truncated toward zero.</summary>
    public static long GenerateTimestamp(DateTime time) => (long)(time.ToUniversalTime() - UnixTimestamp).TotalSeconds;

    public static DateTime ConvertFromTimestamp(long seconds) => UnixTimestamp.AddSeconds(seconds).ToLocalTime();

    public static string UrlEncode(string? str) => string.IsNullOrEmpty(str) ? "" : HttpUtility.UrlEncode(str, Encoding.UTF8);

    /// <summary>Percent escapes undone and "+" read as a blank, in UTF-8.</summary>
    public static string UrlDecode(string? str) => string.IsNullOrEmpty(str) ? "" : HttpUtility.UrlDecode(str, Encoding.UTF8);

    public static string MD5(string? value) => MD5(value, Encoding.UTF8);

    /// <summary>Lower-case hexadecimal MD5 digest of the text's bytes; "" for an absent or empty text.</summary>
    public static string MD5(string? value, Encoding encoding)
    {
        if (string.IsNullOrEmpty(value)) return "";
        return Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(encoding.GetBytes(value)));
    }

    public static string Join<T>(string separator, IEnumerable<T> values)
    {
        var sb = new StringBuilder();
        bool first = true;
        foreach (var v in values)
        {
            if (!first) sb.Append(separator);
            first = false;
            sb.Append(v is IFormattable f ? f.ToString(null, CultureInfo.InvariantCulture) : v?.ToString() ?? "");
        }
        return sb.ToString();
    }
}
