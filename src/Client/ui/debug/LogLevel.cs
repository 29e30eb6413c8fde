namespace Client.UI.DebugTools;

/// <summary>Level of a console output line.</summary>
public enum LogLevel
{
    Debug = 0,
    Info = 1,
    Error = 2,
}
