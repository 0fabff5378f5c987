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
}
