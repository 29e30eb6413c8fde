using System.Security.Cryptography;
using System.Text;

namespace DevServer.Util;

/// <summary>Record ids and identity hashes.</summary>
internal static class Ids
{
    /// <summary>A new record id: 24 lower-case hex digits.</summary>
    public static string New() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(12));

    /// <summary>The stored form of a login identity ("guest" or "fb" and its id).</summary>
    public static string IdentityKey(string kind, string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(kind + ":" + id)));
}
