using System.Runtime.ExceptionServices;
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
    // "ret" read ahead (off the main thread) as the type the caller asks for; taken by the first call for that type.
    private Type? _aheadType;
    private object? _ahead;
    private ExceptionDispatchInfo? _aheadError;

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
    public object? Ret(Type type)
    {
        if (_aheadType == type)
        {
            var (value, error) = (_ahead, _aheadError);
            (_aheadType, _ahead, _aheadError) = (null, null, null);
            error?.Throw();
            return value;
        }
        return ReplyReader.Ret(type, _utf8, _ret, NetworkUtil.MainJasonMapper());
    }

    /// <summary>Reads "ret" as <paramref name="type"/> now; the first <see cref="Ret"/> for that type answers it, failure included.</summary>
    internal void ReadAhead(Type type, JsonMapperCore mapper)
    {
        try { _ahead = ReplyReader.Ret(type, _utf8, _ret, mapper); }
        catch (Exception e) { _aheadError = ExceptionDispatchInfo.Capture(e); }
        _aheadType = type;
    }
}
