/*
 * Converts audio clips to WAVE bytes and back. Writing puts each header field at a fixed position,
 * while reading walks the chunks, so it also accepts files with extra chunks before the samples.
 * Both directions scale by 32767, which keeps a round trip within rounding error for samples from
 * -1 to 1.
 */
using System.Buffers.Binary;
using Engine.Audio;

namespace WorldInteractionSystem;

/// <summary>Audio clips as RIFF/WAVE files of 16-bit PCM samples: a 44-byte header, then the interleaved samples.</summary>
public static class WavFile
{
    /// <summary>
    /// When reading, this is only the minimum length; the samples are found by their chunk id.
    /// </summary>
    private const int HeaderSize = 44;

    public static byte[] FromAudioClip(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.Samples;
        var bytes = new byte[HeaderSize + (samples.Length * 2)];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the 8 bytes of its own id and size field.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.Frequency);
        // Bytes per second: 44100 Hz in stereo gives 44100 * 2 * 2 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.Frequency * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        // Clamping keeps loud samples from overflowing the 16-bit cast: 1.5 is stored as 32767,
        // and -1 as -32767.
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * 2))..], (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue));
        return bytes;
    }

    /// <exception cref="InvalidDataException">When the bytes are not a 16-bit PCM WAVE file.</exception>
    public static AudioClip ToAudioClip(byte[] bytes, int offset, string name)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        // Positions below count from the offset, where the RIFF id must stand.
        var span = bytes.AsSpan(offset);
        if (span.Length < HeaderSize || !span[..4].SequenceEqual("RIFF"u8) || !span[8..12].SequenceEqual("WAVE"u8))
            throw new InvalidDataException($"'{name}' is not a WAVE file.");
        int channels = 0, frequency = 0, bits = 0;
        int at = 12;
        while (at + 8 <= span.Length)
        {
            var id = span.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(span[(at + 4)..]);
            // A declared size beyond the end is cut to the bytes present, so a truncated file
            // still yields its remaining samples; a negative size gives an empty body.
            var body = span.Slice(at + 8, Math.Clamp(size, 0, span.Length - at - 8));
            if (id.SequenceEqual("fmt "u8) && body.Length >= 16)
            {
                if (BinaryPrimitives.ReadInt16LittleEndian(body) != 1)
                    throw new InvalidDataException($"'{name}' is not PCM.");
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The format chunk must come first, since these values stay 0 until it is read.
                if (bits != 16 || channels <= 0 || frequency <= 0)
                    throw new InvalidDataException($"'{name}' has no 16-bit format before its samples.");
                // An odd last byte is dropped.
                var samples = new float[body.Length / 2];
                for (int i = 0; i < samples.Length; i++)
                    samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(i * 2)..]) / (float)short.MaxValue;
                return AudioClip.Create(name, samples, channels, frequency);
            }

            // A 5-byte chunk advances by 8 + 5 + 1 = 14.
            at += 8 + Math.Max(size, 0) + (size & 1); // chunks are padded to even sizes
        }

        throw new InvalidDataException($"'{name}' has no samples.");
    }
}
