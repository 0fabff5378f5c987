using System.Buffers.Binary;
using NAudio.Wave;

namespace WorldAudio;

/// <summary>
/// Reads RIFF/WAVE bytes into audio clips (through NAudio's reader) and writes clips as 16-bit PCM WAV with a 44-byte header. Chunks are found by their ids (a LIST
/// or other chunk may stand between "fmt " and "data"); a file shorter than its data chunk says is refused.
/// </summary>
public static class WavFile
{
    public const string DefaultFolder = "recordings";

    /// <summary>The clip in <paramref name="fileBytes"/>, samples scaled to -1..1 (8-bit data is unsigned, centred on 128).</summary>
    /// <exception cref="InvalidDataException">When the bytes are not a whole, readable WAV file of a supported depth.</exception>
    public static AudioClip ToAudioClip(byte[] fileBytes, string name)
    {
        ArgumentNullException.ThrowIfNull(fileBytes);
        try
        {
            using var stream = new MemoryStream(fileBytes, writable: false);
            using var reader = new WaveFileReader(stream);
            var format = reader.WaveFormat;
            if (format.Encoding is not (WaveFormatEncoding.Pcm or WaveFormatEncoding.IeeeFloat or WaveFormatEncoding.Extensible))
                Log.Warning("Unknown wav code format:" + ((int)format.Encoding).ToString(CultureInfo.InvariantCulture));
            if (format.BitsPerSample is not (8 or 16 or 24 or 32))
                throw new InvalidDataException(format.BitsPerSample.ToString(CultureInfo.InvariantCulture) + " bit depth is not supported.");

            long expected = reader.Length / (format.BitsPerSample / 8);
            var samples = new List<float>((int)Math.Min(expected, 1 << 24));
            if (format.BitsPerSample == 16)
                ReadPcm16(reader, samples);
            else
                ReadThroughProvider(reader, samples);
            if (samples.Count < expected)
                throw new InvalidDataException($"The WAV data is cut short: {samples.Count} of {expected} samples are there.");
            int whole = samples.Count - (samples.Count % format.Channels);
            return AudioClip.Create(name, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(samples)[..whole], format.Channels, format.SampleRate);
        }
        catch (Exception e) when (e is FormatException or EndOfStreamException or ArgumentException or NotSupportedException)
        {
            throw new InvalidDataException("Not a readable WAV file: " + e.Message, e);
        }
    }

    // 16-bit data is scaled by 32767 both ways, so a written clip reads back sample for sample (the provider divides by 32768).
    private static void ReadPcm16(WaveFileReader reader, List<float> samples)
    {
        var buffer = new byte[8192];
        int read;
        while ((read = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i + 1 < read; i += 2)
                samples.Add(BinaryPrimitives.ReadInt16LittleEndian(buffer.AsSpan(i)) / 32767f);
        }
    }

    private static void ReadThroughProvider(WaveFileReader reader, List<float> samples)
    {
        var provider = reader.ToSampleProvider();
        var buffer = new float[4096];
        int read;
        while ((read = provider.Read(buffer, 0, buffer.Length)) > 0)
            samples.AddRange(buffer.AsSpan(0, read));
    }

    /// <summary>
    /// The clip in the file at <paramref name="path"/>, which must lie inside the persistent data folder or the
    /// content folder (checked on the full path, at a folder boundary); null with a warning for any other file or a broken one.
    /// </summary>
    public static AudioClip? ToAudioClip(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string full = Path.GetFullPath(path);
        if (!IsInside(full, StoragePaths.PersistentDataPath) && !IsInside(full, Engine.Resources.Resources.ContentRoot))
        {
            Log.Warning($"Only files in the application's data folders can be loaded as WAV clips, not '{path}'.");
            return null;
        }

        try
        {
            return ToAudioClip(File.ReadAllBytes(full), "wav");
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"WAV file '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>The clip as 16-bit PCM WAV bytes (samples × 32767); each sample is rounded (ties to even) and held in the 16-bit range.</summary>
    public static byte[] FromAudioClip(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var samples = clip.Samples;
        int dataSize = samples.Length * 2;
        var bytes = new byte[44 + dataSize];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], dataSize + 36);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], clip.Frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], clip.Channels * 2 * clip.Frequency);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(clip.Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataSize);
        for (int i = 0; i < samples.Length; i++)
        {
            short value = (short)Math.Clamp(Math.Round(samples[i] * 32767.0, MidpointRounding.ToEven), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + (2 * i))..], value);
        }

        return bytes;
    }

    /// <summary>As <see cref="FromAudioClip(AudioClip)"/>; with <paramref name="save"/>, also written under the persistent data folder and the path handed back.</summary>
    public static byte[] FromAudioClip(AudioClip clip, out string filepath, bool save, string folder = DefaultFolder)
    {
        var bytes = FromAudioClip(clip);
        filepath = "";
        if (!save)
            return bytes;
        string directory = Path.Combine(StoragePaths.PersistentDataPath, folder);
        if (!IsInside(Path.GetFullPath(directory), StoragePaths.PersistentDataPath))
            throw new ArgumentException($"The folder '{folder}' lies outside the data folder.", nameof(folder));
        Directory.CreateDirectory(directory);
        filepath = Path.Combine(directory, DateTime.UtcNow.ToString("yyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + ".wav");
        File.WriteAllBytes(filepath, bytes);
        return bytes;
    }

    private static bool IsInside(string fullPath, string root)
    {
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        return fullPath.StartsWith(folder, StringComparison.Ordinal);
    }
}
