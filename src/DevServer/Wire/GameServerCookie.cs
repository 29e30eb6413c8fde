namespace DevServer.Wire;

/// <summary>The game session: the client adds it as form field <see cref="key"/> to every request.</summary>
public sealed class GameServerCookie
{
    public string key = "";
    public string val = "";
}
