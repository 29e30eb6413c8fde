namespace Client.Core;

/// <summary>Base of the handlers that <see cref="HandlerManager"/> creates, one per class.</summary>
public class Handler
{
    /// <summary>Called once after every handler exists.</summary>
    public virtual void OnCreate()
    {
    }
}
