namespace Client.Data;

/// <summary>The game-server session: sent as the form field <see cref="key"/> with every game-server request.</summary>
public class GameServerCookie
{
    public string key = "";
    public string val = "";
}
