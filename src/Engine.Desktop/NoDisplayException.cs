namespace Engine.Desktop;

/// <summary>The window could not be opened: there is no display, or it refused the connection.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
