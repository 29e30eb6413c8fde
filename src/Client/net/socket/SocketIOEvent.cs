using Client.Data;

namespace Client.Net.Socket;

/// <summary>
/// An event handed to the handlers: its name and its data (a JSON object, or none). <see cref="dataText"/> is
/// the data's JSON text as it arrived, for the mapper ("" when there is none).
/// </summary>
public sealed class SocketIOEvent
{
    public readonly string name;
    public readonly JsonData? data;
    public readonly string dataText;

    public SocketIOEvent(string name, JsonData? data = null, string? dataText = null)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.data = data;
        this.dataText = dataText ?? data?.ToJson() ?? "";
    }

    public override string ToString() => "[SocketIOEvent: name=" + name + ", data=" + dataText + "]";
}
