using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Client.Core.Util;

/// <summary>
/// AES-128 in CBC mode (PKCS7 padding) between strings and bytes, with the key and vector of
/// <see cref="EncryptionSettings"/>, plus byte and file helpers.
/// </summary>
public static class EncryptionMgr
{
    private const int KeyBytes = 16, BlockBytes = 16;

    public static byte[] EncryptStringToBytes(string plainText)
    {
        if (string.IsNullOrEmpty(plainText)) throw new ArgumentNullException(nameof(plainText));
        var aes = Cipher();
        using var encryptor = aes.CreateEncryptor();
        var plain = Encoding.UTF8.GetBytes(plainText);
        return encryptor.TransformFinalBlock(plain, 0, plain.Length);
    }

    public static string DecryptStringFromBytes(byte[] cipherText)
    {
        if (cipherText == null || cipherText.Length == 0) throw new ArgumentNullException(nameof(cipherText));
        var aes = Cipher();
        using var decryptor = aes.CreateDecryptor();
        return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(cipherText, 0, cipherText.Length));
    }

    /// <summary>
    /// The key text's UTF-8 bytes make the 128-bit key; a shorter text is padded with zero bytes to 16, a
    /// longer one is refused.
    /// </summary>
    internal static byte[] KeyBytesOf(string key)
    {
        var raw = Encoding.UTF8.GetBytes(key);
        if (raw.Length > KeyBytes) throw new ArgumentException($"the encryption key must be at most {KeyBytes} bytes in UTF-8", "Key");
        var bytes = new byte[KeyBytes];
        raw.CopyTo(bytes, 0);
        return bytes;
    }

    private static Aes Cipher()
    {
        var settings = EncryptionSettings.S;
        if (settings.Cipher != null) return settings.Cipher;
        var key = EncryptionSettings.Key;
        var iv = EncryptionSettings.IV;
        if (string.IsNullOrEmpty(key)) throw new ArgumentNullException("Key");
        if (string.IsNullOrEmpty(iv)) throw new ArgumentNullException("IV");
        var ivBytes = Encoding.UTF8.GetBytes(iv);
        if (ivBytes.Length != BlockBytes) throw new ArgumentException($"the initialisation vector must be {BlockBytes} bytes", "IV");

        var aes = Aes.Create();
        aes.KeySize = KeyBytes * 8;
        aes.BlockSize = BlockBytes * 8;
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = KeyBytesOf(key);
        aes.IV = ivBytes;
        settings.Cipher = aes;
        return aes;
    }

    /// <summary>Writes the bytes to a file of the app's data folder; a name that leads out of it is refused.</summary>
    public static void WriteBytesToFile(string fileName, byte[] bytes)
    {
        var root = Path.GetFullPath(Application.persistentDataPath);
        var path = Path.GetFullPath(Path.Combine(root, fileName));
        if (!path.StartsWith(root.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException("the file must lie inside the app's data folder: " + fileName, nameof(fileName));
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>At most the first 1024 bytes of the text asset of that name in the app's resources.</summary>
    public static byte[] ReadBytesFromFile(string fileName)
    {
        var asset = Resources.Load<TextAsset>(fileName) ?? throw new FileNotFoundException("no such resource: " + fileName, fileName);
        return asset.bytes.Length <= 1024 ? asset.bytes.ToArray() : asset.bytes[..1024];
    }

    /// <summary>The string's UTF-16 code units, two bytes each, low byte first.</summary>
    public static byte[] GetBytes(string str)
    {
        var bytes = new byte[str.Length * 2];
        for (int i = 0; i < str.Length; i++)
        {
            bytes[2 * i] = (byte)str[i];
            bytes[2 * i + 1] = (byte)(str[i] >> 8);
        }
        return bytes;
    }

    /// <summary>Every two bytes one UTF-16 code unit; an odd last byte is dropped.</summary>
    public static string GetString(byte[] bytes)
    {
        var chars = new char[bytes.Length / 2];
        for (int i = 0; i < chars.Length; i++) chars[i] = (char)(bytes[2 * i] | bytes[2 * i + 1] << 8);
        return new string(chars);
    }

    public static bool NeedEncrypt(string url) => false;
}
