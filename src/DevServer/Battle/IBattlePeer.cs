namespace DevServer.Battle;

/// <summary>One client connection as the queue and battle servers see it; sending never blocks the caller.</summary>
internal interface IBattlePeer
{
    /// <summary>Sends the event with its data as JSON text (an object, a number or a string), or with none.</summary>
    void Emit(string name, string? json = null);

    /// <summary>Ends the connection.</summary>
    void Close();
}
