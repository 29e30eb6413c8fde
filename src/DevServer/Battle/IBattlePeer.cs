using System.Text.Json.Nodes;

namespace DevServer.Battle;

/// <summary>One client connection as the queue and battle servers see it; sending never blocks the caller.</summary>
internal interface IBattlePeer
{
    /// <summary>Sends the event with its data (an object, a number or a string), or with none.</summary>
    void Emit(string name, JsonNode? data = null);

    /// <summary>Ends the connection.</summary>
    void Close();
}
