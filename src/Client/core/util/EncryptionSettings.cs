namespace Client.Core.Util;

/// <summary>
/// The key and initialisation vector of <see cref="EncryptionMgr"/>, as texts whose UTF-8 bytes go to the cipher.
/// They are configuration, not part of the program: the app sets them at start-up (for example from the build's
/// manifest); until then every encryption fails naming the missing one.
/// </summary>
public static class EncryptionSettings
{
    /// <summary>The values, and the cipher set up from them, which a change of either drops.</summary>
    internal sealed class State
    {
        public string? Key;
        public string? IV;
        public System.Security.Cryptography.Aes? Cipher;

        public void Changed()
        {
            Cipher?.Dispose();
            Cipher = null;
        }
    }

    internal static State S => Engine.ProcessState.Of<State>();

    public static string? Key
    {
        get => S.Key;
        set { S.Key = value; S.Changed(); }
    }

    /// <summary>16 ASCII characters.</summary>
    public static string? IV
    {
        get => S.IV;
        set { S.IV = value; S.Changed(); }
    }

    public static void Configure(string? key, string? iv)
    {
        var s = S;
        s.Key = key;
        s.IV = iv;
        s.Changed();
    }
}
