namespace Client.Net;

/// <summary>MD5 signature of a text with the build's signing secret.</summary>
public static class NetworkSign
{
    private sealed class Secret
    {
        public string Value = "";
    }

    /// <summary>The signing secret; empty in this build, set by whoever configures signing.</summary>
    public static string secret
    {
        get => Engine.ProcessState.Of<Secret>().Value;
        set => Engine.ProcessState.Of<Secret>().Value = value;
    }

    public static string MD5CryptoServiceProvider(string plaintext) => NetworkUtil.MD5((plaintext + "&" + secret).Trim());
}
