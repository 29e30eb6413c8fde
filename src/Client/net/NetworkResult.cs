using Client.Data;

namespace Client.Net;

/// <summary>
/// A reply: its raw body, the envelope's head (err, time, cache) read once, and its "ret", read only when asked
/// for and then only as what it is asked for.
/// </summary>
public class NetworkResult
{
    public string text;
    private readonly byte[] _utf8;
    private readonly Range? _ret;
    private NetMsg<JsonData>? _withRet;

    internal NetworkResult(string text, NetMsg<JsonData> head, byte[] utf8, Range? ret)
    {
        this.text = text;
        Head = head;
        _utf8 = utf8;
        _ret = ret;
    }

    /// <summary>"err", "time" and "cache"; its "ret" is not read.</summary>
    public NetMsg<JsonData> Head { get; }

    /// <summary>The envelope with "ret" as a JSON value (read on first use).</summary>
    public NetMsg<JsonData> msgWithRetTypeIsJsonData => _withRet ??= new NetMsg<JsonData>
    {
        err = Head.err, time = Head.time, cache = Head.cache, ret = (JsonData?)Ret(typeof(JsonData)),
    };

    /// <summary>"ret" read as <paramref name="type"/>; null when the reply has none.</summary>
    public object? Ret(Type type) => ReplyReader.Ret(type, _utf8, _ret, NetworkUtil.MainJasonMapper());
}
