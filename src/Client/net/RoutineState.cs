namespace Client.Net;

/// <summary>Where a request routine stands.</summary>
public enum RoutineState
{
    /// <summary>Posted, waiting for the reply.</summary>
    Processing = 0,
    /// <summary>The transport failed; waits for a repost or a cancel.</summary>
    Suspended = 1,
    /// <summary>Finished or never posted; may go back to the pool.</summary>
    Idle = 2,
}
