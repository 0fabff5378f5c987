/*
 * Checks the conversion between audio clips and WAV bytes in both directions, and the rule on
 * which paths may be loaded. Written files are checked against fixed offsets of a 44-byte header,
 * while files for the reader are built by hand in Wav, so the reader is also tested on bytes the
 * writer did not make. The path test swaps the shared persistent data folder for a temporary one
 * and must put it back.
 */
using System.Buffers.Binary;
using System.Text;
using Engine.Audio;
using Engine.Storage;
using WorldAudio;

namespace Game.Tests.World;

public sealed class WavFileTests
{
    [Theory]
    [InlineData(1, 2044, 2000)] // mono: RIFF size 2036, byte rate 88200, block align 2
    [InlineData(2, 4044, 4000)]
    public void AClipWritesAs16BitPcmAndReadsBack(int channels, int fileSize, int dataSize)
    {
        // 1000 frames per channel, so stereo holds 2000 samples, which at 2 bytes each make 4000
        // data bytes and, with the 44-byte header, a file of 4044.
        var samples = Enumerable.Range(0, 1000 * channels).Select(i => MathF.Sin(i * 0.01f) * 0.8f).ToArray();
        var clip = AudioClip.Create("tone", samples, channels, 44100);

        var bytes = WavFile.FromAudioClip(clip);

        Assert.Equal(fileSize, bytes.Length);
        // The RIFF size leaves out its own 8 bytes, the id and the size field.
        Assert.Equal(fileSize - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(channels * 2 * 44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(32)));
        Assert.Equal(dataSize, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        var back = WavFile.ToAudioClip(bytes, "back");
        Assert.Equal((channels, 44100, 1000), (back.Channels, back.Frequency, back.Frames));
        // One 16-bit step is about 0.00003, so the tolerance lets quantising through but not an
        // error of several steps.
        for (int i = 0; i < samples.Length; i++)
            Assert.Equal(samples[i], back.Samples[i], 0.0001f);
    }

    [Theory]
    [InlineData(32767)]
    [InlineData(-32768)]
    [InlineData(16385)]
    [InlineData(-1)]
    [InlineData(0)]
    public void SixteenBitSamplesRoundTripUnchanged(short value)
    {
        var data = new byte[2];
        BinaryPrimitives.WriteInt16LittleEndian(data, value);

        var clip = WavFile.ToAudioClip(Wav(16, data, extraChunk: false), "edge");
        var written = WavFile.FromAudioClip(clip);

        // The scale is 32767, so -32768 reads as about -1.00003. Clamping that to -1 in either
        // direction would write -32767 and break the round trip.
        Assert.Equal(value / 32767f, clip.Samples[0]);
        Assert.Equal(value, BinaryPrimitives.ReadInt16LittleEndian(written.AsSpan(44)));
    }

    [Fact]
    public void ChunksAreFoundByTheirIdsAndEightBitDataIsCentred()
    {
        // fmt, then a LIST chunk the reader must step over, then 8-bit data: 0, 128 and 255.
        var bytes = Wav(8, [0, 128, 255], extraChunk: true);

        var clip = WavFile.ToAudioClip(bytes, "list");

        Assert.Equal(3, clip.Frames);
        // Eight-bit samples are unsigned with silence at 128. The tolerance leaves room for a
        // divisor of 128, where 255 gives 127 / 128, about 0.992.
        Assert.Equal(-1f, clip.Samples[0], 0.01f);
        Assert.Equal(0f, clip.Samples[1], 0.01f);
        Assert.Equal(1f, clip.Samples[2], 0.01f);
    }

    [Theory]
    [InlineData(10)] // the header only
    [InlineData(60)] // a data chunk that claims more bytes than the file holds
    public void ATruncatedFileIsRefusedWithAClearMessage(int keep)
    {
        var whole = Wav(16, new byte[64], extraChunk: false);
        // The whole is 108 bytes, so the cap of 88 changes neither case: 10 ends inside the
        // 12-byte RIFF and WAVE start, 60 keeps the header and 16 of the 64 data bytes.
        var cut = whole[..Math.Min(keep, whole.Length - 20)];

        var error = Assert.Throws<InvalidDataException>(() => WavFile.ToAudioClip(cut, "cut"));
        Assert.False(string.IsNullOrEmpty(error.Message));
    }

    [Fact]
    public void OnlyFilesInsideTheDataFoldersLoadByPath()
    {
        string root = Path.Combine(Path.GetTempPath(), "wav-" + Guid.NewGuid().ToString("N"));
        string data = Path.Combine(root, "data");
        Directory.CreateDirectory(data);
        string previous = StoragePaths.PersistentDataPath;
        StoragePaths.PersistentDataPath = data;
        try
        {
            // The same valid bytes go into all three files, so a null below comes from where the
            // file lies, not from what it holds.
            var bytes = WavFile.FromAudioClip(AudioClip.Create("t", new float[10], 1, 8000));
            File.WriteAllBytes(Path.Combine(data, "in.wav"), bytes);
            File.WriteAllBytes(Path.Combine(root, "out.wav"), bytes);
            Directory.CreateDirectory(data + "-sibling");
            File.WriteAllBytes(Path.Combine(data + "-sibling", "near.wav"), bytes);

            Assert.NotNull(WavFile.ToAudioClip(Path.Combine(data, "in.wav")));
            Assert.Null(WavFile.ToAudioClip(Path.Combine(data, "..", "out.wav"))); // a prefix match on the raw path would let this through
            Assert.Null(WavFile.ToAudioClip(Path.Combine(data + "-sibling", "near.wav"))); // same prefix, another folder
        }
        finally
        {
            // The path is static, so it is restored even when an assertion fails; otherwise later
            // tests would use a deleted folder.
            StoragePaths.PersistentDataPath = previous;
            Directory.Delete(root, true);
        }
    }

    /// <summary>
    /// Builds a mono PCM file at 8000 Hz around the given raw sample bytes.
    /// </summary>
    private static byte[] Wav(int bits, byte[] data, bool extraChunk)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.ASCII);
        byte[] list = extraChunk ? Encoding.ASCII.GetBytes("INFOISFT\u0004\0\0\0test") : [];
        w.Write("RIFF"u8);
        // 36 is WAVE (4), the fmt chunk (8 + 16) and the data chunk's head (8). The LIST chunk
        // adds 8 + 16, so three data bytes with it give 63.
        w.Write(36 + data.Length + (extraChunk ? 8 + list.Length : 0));
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((ushort)1);
        w.Write((ushort)1);
        w.Write(8000);
        w.Write(8000 * bits / 8);
        w.Write((ushort)(bits / 8));
        w.Write((ushort)bits);
        if (extraChunk)
        {
            w.Write("LIST"u8);
            w.Write(list.Length);
            w.Write(list);
        }

        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        w.Flush();
        return stream.ToArray();
    }
}
