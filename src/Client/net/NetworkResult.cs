using Client.Data;

namespace Client.Net;

/// <summary>A reply: its raw body and the body read as an envelope whose "ret" stays a JSON value.</summary>
public class NetworkResult
{
    public string text;
    public NetMsg<JsonData> msgWithRetTypeIsJsonData;

    public NetworkResult(string text, NetMsg<JsonData> msg)
    {
        this.text = text;
        msgWithRetTypeIsJsonData = msg;
    }
}
