namespace Client.Net.Socket;

/// <summary>What a <see cref="SocketLink"/> reports, on the thread where it happens (the socket thread or a sender).</summary>
internal interface ISocketLinkListener
{
    void OnOpen(SocketLink link);
    void OnMessage(SocketLink link, string text);
    void OnError(SocketLink link, string message);
    void OnClose(SocketLink link, string reason);
}
