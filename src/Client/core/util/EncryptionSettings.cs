namespace Client.Core.Util;

/// <summary>
/// The key and initialisation vector of <see cref="EncryptionMgr"/>, as texts whose UTF-8 bytes go to the cipher.
/// They are configuration, not part of the program: the app sets them at start-up (for example from the build's
/// manifest); until then every encryption fails naming the missing one.
/// </summary>
public static class EncryptionSettings
{
    private static string? s_key;
    private static string? s_iv;

    /// <summary>Raised when a value changes, so that a cipher set up from the old values is set up again.</summary>
    internal static event Action? Changed;

    public static string? Key
    {
        get => s_key;
        set { s_key = value; Changed?.Invoke(); }
    }

    /// <summary>16 ASCII characters.</summary>
    public static string? IV
    {
        get => s_iv;
        set { s_iv = value; Changed?.Invoke(); }
    }

    public static void Configure(string? key, string? iv)
    {
        s_key = key;
        s_iv = iv;
        Changed?.Invoke();
    }
}
