/*
 * Builds a PNG in memory from raw pixels: signature, header chunk, one compressed data chunk and
 * end chunk, in that order. Encode lays out the content, and WriteChunk frames each part with its
 * length and a checksum from Crc, which relies on the table computed once at type initialisation.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace DevServer.Resources;

/// <summary>Encodes RGBA8 pixels (top row first) as a PNG file.</summary>
internal static class PngWriter
{
    private static readonly uint[] s_crcTable = MakeCrcTable();

    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        // Four bytes per pixel: a 2 by 2 picture needs exactly 16.
        if (rgba.Length != width * height * 4)
            throw new ArgumentException("expected " + width * height * 4 + " bytes of RGBA");
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        // The last three bytes stay 0: deflate compression, the standard filter method and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(png, "IHDR", header);

        using var raw = new MemoryStream();
        // The inner using must end before raw is read, because disposing the ZLibStream writes the
        // last block and its checksum.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // Each row is preceded by its filter type, so a 2 by 2 picture compresses 2 * (1 +
                // 8) = 18 bytes.
                z.WriteByte(0); // no filter
                z.Write(rgba, y * width * 4, width * 4);
            }
        }
        WriteChunk(png, "IDAT", raw.ToArray());
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void WriteChunk(Stream s, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, whereas the checksum below covers type and data.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        s.Write(word);
    }

    /// <summary>
    /// Takes and returns the running value without the final inversion, so calls can be chained
    /// over several arrays.
    /// </summary>
    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
            crc = s_crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
