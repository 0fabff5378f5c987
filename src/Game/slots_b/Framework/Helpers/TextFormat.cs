using Varlo;

namespace Varlone;

/// <summary>Fixed-width fields and rows for debug tables; numbers follow the current culture.</summary>
public static class TextFormat
{
    public static string FormatField(float fNumber, string format, int field) => TableFormat.FormatField(fNumber, format, field);

    public static string FormatField(string s, int field) => TableFormat.FormatField(s, field);

    /// <summary>A short text padded with asterisks on the side the alignment leaves free; right alignment and long texts pad with blanks on the left.</summary>
    public static string FormatField(string s, int field, FieldAlign fAllign) => TableFormat.FormatField(s, field, (Varlo.TextAlign)fAllign);

    public static string FormatRow(float[] a, string format, int field) => TableFormat.ToStrings(a, format, field);

    public static string FormatRow(string[] a, int field, FieldAlign allign) => TableFormat.ToStrings(a, field, (Varlo.TextAlign)allign);

    public static string FormatRow<T>(T[] a) => TableFormat.ToStrings(a);

    public static float[]? MultiplyElements(float[] a, float[] b) => TableFormat.MultiplyElements(a, b);

    /// <summary>A number as "00" writes it ("07"); 0 to 99 are made once, as the countdowns ask every second.</summary>
    public static string TwoDigits(int number) =>
        (uint)number < (uint)twoDigits.Length ? twoDigits[number] : number.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>A countdown's "hh:mm:ss", as "{0:00}:{1:00}:{2:00}" writes it; only the text itself is new.</summary>
    public static string Countdown(int hours, int minutes, float seconds) =>
        seconds >= 0f && seconds < 100f && seconds == MathF.Floor(seconds)
            ? string.Concat(TwoDigits(hours), ":", TwoDigits(minutes), ":", TwoDigits((int)seconds))
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, seconds);

    /// <summary>
    /// As <see cref="Countdown"/>, written into <paramref name="into"/> without making a text (a countdown changes every
    /// second); the characters written, 0 when they do not fit.
    /// </summary>
    /// <remarks>
    /// Each field through its own number's formatting: an interpolation's code made for a number boxes it at every call
    /// until the runtime compiles that code again, some thirty calls on, half a minute of a countdown.
    /// </remarks>
    public static int WriteCountdown(Span<char> into, int hours, int minutes, float seconds)
    {
        int at = 0;
        return Field(into, ref at, hours) && Colon(into, ref at) && Field(into, ref at, minutes) && Colon(into, ref at)
            && seconds.TryFormat(into[at..], out int last, "00", CultureInfo.InvariantCulture) ? at + last : 0;
    }

    /// <summary>Minutes and seconds as "mm:ss", written into <paramref name="into"/>; the characters written, 0 when they do not fit.</summary>
    public static int WriteMinutesSeconds(Span<char> into, int minutes, int seconds)
    {
        int at = 0;
        return Field(into, ref at, minutes) && Colon(into, ref at) && Field(into, ref at, seconds) ? at : 0;
    }

    private static bool Field(Span<char> into, ref int at, int number)
    {
        if (!number.TryFormat(into[at..], out int written, "00", CultureInfo.InvariantCulture))
            return false;
        at += written;
        return true;
    }

    private static bool Colon(Span<char> into, ref int at)
    {
        if (at >= into.Length)
            return false;
        into[at++] = ':';
        return true;
    }

    private static readonly string[] twoDigits = [.. Enumerable.Range(0, 100).Select(n => n.ToString("00", CultureInfo.InvariantCulture))];
}
