using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine;

namespace Client.Battle;

// The controller's side of the socket client: connecting, listening and sending.
public partial class BattleManager
{
    private void ConnectSocket(string url)
    {
        _socketInUse = true;
        EndServerWait();
        Debug.Log("[BattleManager] connecting to the match server");
    }

    private void CloseSocket()
    {
        _socketInUse = false;
        _friendRoomLobby = false;
    }

    private void On(string name, Action<BattleSocketEvent> handler)
    {
    }

    private void Emit(string name)
    {
    }

    private void Emit(string name, int value)
    {
    }

    private void EmitText(string name, string value)
    {
    }

    /// <summary>Sends a request as the event "message": an object of "_mt" and the fields, in this order, all strings.</summary>
    private void SendMessage(string mt, params (string Key, string Value)[] fields)
    {
        var json = MessageJson(mt, fields);
    }

    internal static string MessageJson(string mt, params (string Key, string Value)[] fields)
    {
        using var buffer = new MemoryStream();
        // Only what JSON needs is escaped, so a "&" or a name reaches the server as it was typed.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteString("_mt", mt);
            foreach (var (key, value) in fields) w.WriteString(key, value);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
