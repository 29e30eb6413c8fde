namespace Client.Net;

/// <summary>The two HTTP servers.</summary>
public enum ServerType
{
    Platform = 0,
    Game = 1,
}
