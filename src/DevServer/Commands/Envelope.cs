/*
 * Serialises command replies to UTF-8 JSON bytes, the form in which they are both sent and kept
 * for a repeated netid.
 */
using System.Text.Json;
using DevServer.Wire;

namespace DevServer.Commands;

/// <summary>Writes reply envelopes.</summary>
internal static class Envelope
{
    public static byte[] Success(long time, List<ActCache> cache, object ret) =>
        JsonSerializer.SerializeToUtf8Bytes(new ReplyEnvelope { err = "", time = time, cache = cache, ret = ret }, WireJson.Options);

    /// <summary>
    /// Sets no cache, so changes collected before a refusal are not listed.
    /// </summary>
    public static byte[] Failure(long time, string code, string message) =>
        JsonSerializer.SerializeToUtf8Bytes(new ReplyEnvelope { err = code, time = time, ret = message }, WireJson.Options);
}
