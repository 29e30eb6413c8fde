namespace Client.Lobby;

/// <summary>A callback without arguments.</summary>
public delegate void CallBack();
