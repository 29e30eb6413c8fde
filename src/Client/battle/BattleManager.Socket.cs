/*
 * Opens and closes the match's socket connection and wraps what is sent over it. ConnectSocket
 * raises _socketInUse, which lets Update watch for a silent or lost server, and CloseSocket lowers
 * it again. Emit, EmitText and SendMessage drop their message without an error when no
 * WebSocketManager exists, so callers cannot tell that nothing went out.
 */
using Client.Core;
using Client.Data;
using Client.Net.Socket;
using Engine;

namespace Client.Battle;

// The controller's side of the socket client: connecting, listening and sending.
public partial class BattleManager
{
    private static WebSocketManager Socket => StuffObject<WebSocketManager>.Stuff;

    private void ConnectSocket(string url)
    {
        _socketInUse = true;
        // Update does not refresh the silence clock while no socket is in use, so an old stamp
        // could end a new wait at once. Resetting before Connect also keeps any trouble the new
        // connection reports.
        EndServerWait();
        Socket.Connect(url);
    }

    private void CloseSocket()
    {
        _socketInUse = false;
        _friendRoomLobby = false;
        if (StuffObject<WebSocketManager>.HasStuff) Socket.Close();
    }

    private static void On(string name, Action<SocketIOEvent> handler) => Socket.On(name, handler);

    private static void Emit(string name)
    {
        if (StuffObject<WebSocketManager>.HasStuff) Socket.Emit(name);
    }

    private static void Emit(string name, int value)
    {
        if (StuffObject<WebSocketManager>.HasStuff) Socket.Emit(name, value);
    }

    private static void EmitText(string name, string value)
    {
        if (StuffObject<WebSocketManager>.HasStuff) Socket.Emit(name, value);
    }

    /// <summary>Sends a request as the event "message": an object of "_mt" and the fields, in this order, all strings.</summary>
    private static void SendMessage(string mt, params (string Key, string Value)[] fields)
    {
        if (!StuffObject<WebSocketManager>.HasStuff) return;
        Socket.Emit("message", MessageBody(mt, fields));
    }

    /// <summary>
    /// ("roundOver", ("type", "0")) gives _mt = "roundOver", then type = "0".
    /// </summary>
    internal static JsonData MessageBody(string mt, params (string Key, string Value)[] fields)
    {
        var body = new JsonData();
        body["_mt"] = new JsonData(mt);
        foreach (var (key, value) in fields) body[key] = new JsonData(value);
        return body;
    }
}
