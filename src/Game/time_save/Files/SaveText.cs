using System.Buffers;
using System.Text.Unicode;
using Microsoft.IO;

namespace SaveLoadSystem;

/// <summary>
/// The UTF-8 text of a save file in pooled memory, so that neither a save nor a load puts the whole text in
/// one large array or string each time (large arrays are collected only with the oldest generation).
/// </summary>
internal static class SaveText
{

    private static readonly RecyclableMemoryStreamManager pool = new(new RecyclableMemoryStreamManager.Options
    {
        BlockSize = 64 * 1024, // under the large-object size, so a read's blocks are not counted against the oldest generation
        LargeBufferMultiple = 1024 * 1024,
        MaximumSmallPoolFreeBytes = 32 * 1024 * 1024,
        MaximumLargePoolFreeBytes = 32 * 1024 * 1024,
    });

    /// <summary>
    /// Takes a snapshot of <paramref name="data"/> now, on the loop, and writes its text on the thread pool;
    /// data that cannot be copied is written here, on the loop.
    /// </summary>
    public static Task<RecyclableMemoryStream> EncodeAsync<T>(ISaveSerializer serializer, T data)
    {
        T snapshot;
        try
        {
            snapshot = serializer.Snapshot(data);
        }
        catch (NotSupportedException e)
        {
            LogChannel.Warning("SaveSystem", $"{data?.GetType().Name} is written on the loop: {e.Message}");
            return Task.FromResult(Encode(serializer, data));
        }

        return Task.Run(() => Encode(serializer, snapshot));
    }

    /// <summary>The whole content of <paramref name="path"/>, checked to be UTF-8.</summary>
    public static async Task<RecyclableMemoryStream> ReadAsync(ISaveFileAccess files, string path)
    {
        var content = pool.GetStream(path);
        try
        {
            await using (var source = files.OpenRead(path))
                await source.CopyToAsync(content);
            if (!IsUtf8(content.GetReadOnlySequence()))
                throw new InvalidDataException($"{path} is not UTF-8 text.");
            content.Position = 0;
            return content;
        }
        catch
        {
            content.Dispose();
            throw;
        }
    }

    // Block by block, so a read never joins the blocks into one large array; a character cut by a block's end is
    // finished with the next block's first bytes.
    private static bool IsUtf8(ReadOnlySequence<byte> text)
    {
        Span<char> chars = stackalloc char[512];
        Span<byte> cut = stackalloc byte[4];
        int carried = 0;
        foreach (var block in text)
        {
            var bytes = block.Span;
            while (carried > 0 && !bytes.IsEmpty)
            {
                cut[carried++] = bytes[0];
                bytes = bytes[1..];
                var status = Utf8.ToUtf16(cut[..carried], chars, out _, out _, replaceInvalidSequences: false, isFinalBlock: false);
                if (status == OperationStatus.InvalidData)
                    return false;
                if (status == OperationStatus.Done)
                    carried = 0;
            }

            while (!bytes.IsEmpty)
            {
                var status = Utf8.ToUtf16(bytes, chars, out int read, out _, replaceInvalidSequences: false, isFinalBlock: false);
                bytes = bytes[read..];
                if (status == OperationStatus.InvalidData)
                    return false;
                if (status == OperationStatus.NeedMoreData)
                {
                    bytes.CopyTo(cut);
                    carried = bytes.Length;
                    break;
                }
            }
        }

        return carried == 0;
    }

    /// <summary>The bytes of <paramref name="content"/> in one piece.</summary>
    public static ReadOnlyMemory<byte> Bytes(RecyclableMemoryStream content) => content.GetBuffer().AsMemory(0, (int)content.Length);

    private static RecyclableMemoryStream Encode<T>(ISaveSerializer serializer, T data)
    {
        var content = pool.GetStream(nameof(SaveText));
        try
        {
            serializer.Serialize(data, content);
            content.GetBuffer(); // joins the blocks into one buffer here, not on the loop where the file is written
            return content;
        }
        catch
        {
            content.Dispose();
            throw;
        }
    }
}
