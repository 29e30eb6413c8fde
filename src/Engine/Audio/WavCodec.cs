/*
 * Converts between WAV bytes and AudioClip, with no state kept between calls. Decode walks the
 * RIFF chunks in file order, remembers the format fields from "fmt " and returns at the first
 * "data" chunk, so the format has to come first. Float samples go through AudioClip.ToPcm, which
 * rounds and clips them to 16 bits. Encode writes a fixed 44-byte header followed by the clip's
 * samples, so a float file decoded and encoded again comes out as 16-bit.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Reads and writes PCM WAV (16-bit integer or 32-bit float, mono or stereo).</summary>
public static class WavCodec
{
    public static AudioClip Decode(string name, byte[] data)
    {
        var span = data.AsSpan();
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a WAV file");
        int pos = 12, channels = 0, rate = 0, bits = 0, format = 0;
        while (pos + 8 <= span.Length)
        {
            var id = span.Slice(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(span.Slice(pos + 4, 4));
            // A size that runs past the end is cut to the bytes present, so a truncated file still
            // yields its remaining samples: 1000 claimed with 400 left gives 200 16-bit samples.
            var body = span.Slice(pos + 8, Math.Min(size, span.Length - pos - 8));
            if (id.SequenceEqual("fmt "u8))
            {
                format = BinaryPrimitives.ReadInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Channels stays 0 until a "fmt " chunk has been read, which makes it the marker
                // for order.
                if (channels == 0) throw new InvalidDataException($"'{name}': data before fmt");
                short[] samples;
                if (format == 1 && bits == 16)
                {
                    samples = new short[body.Length / 2];
                    // On a little-endian machine the file's bytes already match the layout of
                    // short, so one block copy does. Slicing to whole samples drops an odd last
                    // byte, which would not fit the destination.
                    if (BitConverter.IsLittleEndian) body[..(samples.Length * 2)].CopyTo(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
                    else for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]);
                }
                else if (format == 3 && bits == 32)
                {
                    samples = new short[body.Length / 4];
                    for (int i = 0; i < samples.Length; i++) samples[i] = AudioClip.ToPcm(BinaryPrimitives.ReadSingleLittleEndian(body[(i * 4)..]));
                }
                else throw new InvalidDataException($"'{name}': unsupported WAV format {format}/{bits}");
                return new AudioClip(name, samples, channels, rate);
            }
            // Chunks are padded to an even length that their size leaves out: size 5 advances 8 +
            // 5 + 1 = 14 bytes.
            pos += 8 + size + (size & 1);
        }
        throw new InvalidDataException($"'{name}': no data chunk");
    }

    /// <summary>Encodes as 16-bit PCM.</summary>
    public static byte[] Encode(AudioClip clip)
    {
        int dataLen = clip.Pcm.Length * 2;
        var buf = new byte[44 + dataLen];
        var s = buf.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes, hence 44 - 8 = 36: 100 samples give 200
        // data bytes, 236 here and a 244-byte file.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataLen);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.frequency);
        // Bytes per second, then bytes per frame below: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.frequency * clip.channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(clip.channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataLen);
        for (int i = 0; i < clip.Pcm.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], clip.Pcm[i]);
        return buf;
    }
}
