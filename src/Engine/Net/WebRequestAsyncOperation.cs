namespace Engine.Networking;

/// <summary>The running request; done on the main thread when its outcome is known.</summary>
public sealed class WebRequestAsyncOperation : AsyncOperation
{
    internal WebRequestAsyncOperation(WebRequest request) => webRequest = request;

    public WebRequest webRequest { get; }

    internal void Finish() => Complete();
}
