using System.Buffers;

namespace SaveLoadSystem;

/// <summary>
/// Text written straight into a byte buffer writer as UTF-8 through a small pooled char buffer: unlike a stream
/// writer, it allocates no char and byte buffers of its own for each file it writes.
/// </summary>
/// <remarks>The text is complete in the output once the writer is disposed (a surrogate pair split across writes is joined then).</remarks>
internal sealed class PooledUtf8Writer : TextWriter
{
    private const int BufferSize = 4096;

    private readonly IBufferWriter<byte> output;
    private readonly Encoder encoder;
    private char[]? buffer = ArrayPool<char>.Shared.Rent(BufferSize);
    private int used;

    public PooledUtf8Writer(IBufferWriter<byte> output, UTF8Encoding encoding)
        : base(System.Globalization.CultureInfo.InvariantCulture)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(encoding);
        this.output = output;
        Encoding = encoding;
        encoder = encoding.GetEncoder();
    }

    public override Encoding Encoding { get; }

    public override void Write(char value)
    {
        var chars = Buffer;
        if (used == chars.Length)
            Drain(flush: false);
        chars[used++] = value;
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> buffer)
    {
        var chars = Buffer;
        while (!buffer.IsEmpty)
        {
            if (used == chars.Length)
                Drain(flush: false);
            int count = Math.Min(buffer.Length, chars.Length - used);
            buffer[..count].CopyTo(chars.AsSpan(used));
            used += count;
            buffer = buffer[count..];
        }
    }

    public override void Flush() => Drain(flush: false);

    protected override void Dispose(bool disposing)
    {
        if (disposing && buffer != null)
        {
            Drain(flush: true);
            ArrayPool<char>.Shared.Return(buffer);
            buffer = null;
        }

        base.Dispose(disposing);
    }

    private char[] Buffer => buffer ?? throw new ObjectDisposedException(nameof(PooledUtf8Writer));

    private void Drain(bool flush)
    {
        encoder.Convert(Buffer.AsSpan(0, used), output, flush, out _, out _);
        used = 0;
    }
}
