namespace DevServer.Faults;

/// <summary>How an injected fault answers a request.</summary>
public enum FaultKind
{
    /// <summary>HTTP status 500 with a short text body.</summary>
    HttpError,
    /// <summary>No answer at all: the request is held until the client gives up or the server stops.</summary>
    Timeout,
    /// <summary>Status 200 with an empty body.</summary>
    EmptyBody,
    /// <summary>Status 200 with a body that is not JSON.</summary>
    BrokenJson,
    /// <summary>A regular reply envelope whose "err" is the given code (default "fault").</summary>
    ErrCode,
    /// <summary>Status 200 with the given body text as JSON (a reply the server would never send, such as one without "err").</summary>
    Body,
}
