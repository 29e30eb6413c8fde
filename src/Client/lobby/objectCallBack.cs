namespace Client.Lobby;

/// <summary>A callback with one object.</summary>
public delegate void objectCallBack(object obj);
