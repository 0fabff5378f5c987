using System.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Hands characters to the library as the null-terminated UTF-8 it reads, from a kept buffer: no string and no native copy per call.</summary>
internal static unsafe class NativeText
{
    // Measures and draws run on the window's thread, one after another.
    [ThreadStatic]
    private static byte[]? buffer;

    public static Vector2 Measure(Font font, ReadOnlySpan<char> text, float size, float spacing)
    {
        fixed (byte* bytes = Encoded(text))
            return Rl.MeasureTextEx(font, (sbyte*)bytes, size, spacing);
    }

    public static void Draw(Font font, ReadOnlySpan<char> text, Vector2 at, float size, float spacing, Color colour)
    {
        fixed (byte* bytes = Encoded(text))
            Rl.DrawTextEx(font, (sbyte*)bytes, at, size, spacing, colour);
    }

    private static byte[] Encoded(ReadOnlySpan<char> text)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (buffer is null || buffer.Length < most)
            buffer = new byte[Math.Max(most, 256)];
        int written = Encoding.UTF8.GetBytes(text, buffer);
        buffer[written] = 0;
        return buffer;
    }
}
