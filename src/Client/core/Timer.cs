namespace Client.Core;

/// <summary>One scheduled timer of <see cref="TimerManager"/>; records are pooled and every field is set at scheduling.</summary>
public sealed class Timer
{
    public string name = "";
    public Action? triggerHandler;
    /// <summary>When it fires next, in seconds on the real-time clock.</summary>
    public double triggerTime;
    public float delay;
    public bool loop;
    public bool isPuased;
    public bool isRemoved;
}
