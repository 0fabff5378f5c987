namespace Varlo;

/// <summary>Fixed-width fields and one-line joins for debug tables; numbers follow the current culture.</summary>
public static class TableFormat
{
    /// <summary>The number formatted with <paramref name="format"/>, right-aligned in <paramref name="field"/> characters (left-aligned when negative).</summary>
    public static string FormatField(float fNumber, string format, int field) =>
        string.Format(CultureInfo.CurrentCulture, "{0," + field + ":" + format + "}", fNumber);

    public static string FormatField(string s, int field) =>
        string.Format(CultureInfo.CurrentCulture, "{0," + field + "}", s);

    /// <summary>A short text padded to <paramref name="field"/> with asterisks on the side the alignment leaves free; right alignment and long texts pad with blanks on the left.</summary>
    public static string FormatField(string s, int field, TextAlign fAllign)
    {
        ArgumentNullException.ThrowIfNull(s);
        int spare = field - s.Length;
        if (spare > 0)
        {
            if (fAllign == TextAlign.Left)
                return s + new string('*', spare);
            if (fAllign == TextAlign.Center)
                return new string('*', spare / 2) + s + new string('*', spare - (spare / 2));
        }

        return FormatField(s, field);
    }

    public static string ToStrings(float[] a, string format, int field) => Join(a, e => FormatField(e, format, field));

    public static string ToStrings(string[] a, int field, TextAlign allign) => Join(a, e => FormatField(e, field, allign));

    public static string ToStrings<T>(T[] a) => Join(a, e => Convert.ToString(e, CultureInfo.CurrentCulture) ?? "");

    /// <summary>The element-wise products, or null when the lengths differ.</summary>
    public static float[]? MultiplyElements(float[] a, float[] b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a.Length != b.Length)
            return null;
        var result = new float[a.Length];
        for (int i = 0; i < a.Length; i++)
            result[i] = a[i] * b[i];
        return result;
    }

    private static string Join<T>(T[] a, Func<T, string> format)
    {
        ArgumentNullException.ThrowIfNull(a);
        var text = new StringBuilder();
        foreach (var element in a)
            text.Append(format(element)).Append(' ');
        return text.ToString();
    }
}
