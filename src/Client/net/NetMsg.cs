namespace Client.Net;

/// <summary>The reply envelope with the command's payload "ret" read as <typeparamref name="T"/>.</summary>
public class NetMsg<T> : NetBaseMsg
{
    public T? ret;
}
