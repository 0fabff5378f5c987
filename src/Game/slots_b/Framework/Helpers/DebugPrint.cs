/*
 * Turns arrays of numbers and sprite pixels into log messages for debugging. The Log overloads
 * supply a header, the grid's size and a small function that formats one cell; Grid or
 * RowAndColumn then walks the indexes, and Line joins the cells into one message. An array's width
 * and height come from the caller and are not checked against it, so a size too large throws an
 * index error after the header and any earlier rows are already logged. The two string builders
 * share Join and log nothing. No state is kept between calls.
 */
namespace Varlone;

/// <summary>
/// Logs grids of numbers and sprite pixels one row per message, or one chosen row and column. Flat arrays hold the
/// grid row after row. The engine keeps no GPU-side buffers or textures, so sprites (whose pixels it keeps) stand in
/// for textures and there are no compute-buffer dumps.
/// </summary>
public static class DebugPrint
{
    private const string Float3 = "{0:0.000} ";

    public static void Log(float[] a, int width, int height) => Grid("float [] buffer", width, height, (r, c) => F(Float3, a[(r * width) + c]));

    public static void Log(float[] a, int width, int height, int row, int column) => Log(a, width, height, row, column, false);

    /// <summary>
    /// With numbers set, each value follows its place in the line: the column index along the row,
    /// the row index down the column, as in "0)1.500 1)2.000 ".
    /// </summary>
    public static void Log(float[] a, int width, int height, int row, int column, bool numbers) =>
        RowAndColumn("float [] buffer", "buffer", width, height, row, column, (r, c, i) => (numbers ? i + ")" : "") + F(Float3, a[(r * width) + c]));

    /// <summary>
    /// The cast drops the fraction towards zero, so 2.9 is logged as 2.
    /// </summary>
    public static void Log(double[] a, int width, int height) => Grid("int[] buffer", width, height, (r, c) => (long)a[(r * width) + c] + " ");

    /// <summary>
    /// The null header leaves out the title message. The prefix opens each row once, at column 0,
    /// while the separator follows every cell, the last one included.
    /// </summary>
    public static void Log(int[,] a, int width, int height, string prefix, char separator) =>
        Grid(null, width, height, (r, c) => (c == 0 ? prefix : "") + a[r, c].ToString(CultureInfo.CurrentCulture) + separator);

    public static void LogIntGrid(int[] a, int width, int height, string prefix, char separator) =>
        Grid(null, width, height, (r, c) => (c == 0 ? prefix : "") + a[(r * width) + c].ToString(CultureInfo.CurrentCulture) + separator);

    public static void Log(byte[,] a, int width, int height) => Grid("int[,] buffer", width, height, (r, c) => a[r, c] + " ");

    public static void Log(float[,] a, int width, int height) => Grid("float [,] buffer", width, height, (r, c) => c + ") " + F(Float3, a[r, c]));

    public static void Log(float[,] a, int width, int height, int row, int column) =>
        RowAndColumn("float [] buffer", "buffer", width, height, row, column, (r, c, _) => F(Float3, a[r, c]));

    public static void Log(Vector2[] a, int width, int height) => Grid("Vector2 [] buffer", width, height, (r, c) => F(Float3, a[(r * width) + c]));

    public static void Log(Vector2[] a, int width, int height, int row, int column) =>
        RowAndColumn("float [] buffer", "buffer", width, height, row, column, (r, c, _) => F("{0:0.00} ", a[(r * width) + c]));

    public static void Log(long[] a, int width, int height) => Grid("long [] buffer", width, height, (r, c) => a[(r * width) + c] + " ");

    public static void Log(long[] a, int width, int height, int row, int column) =>
        RowAndColumn("long [] buffer", "buffer", width, height, row, column, (r, c, _) => a[(r * width) + c] + " ");

    public static void Log(long[,] a, int width, int height) => Grid("long [,] buffer", width, height, (r, c) => a[r, c] + " ");

    public static void Log(long[,] a, int width, int height, int row, int column) =>
        RowAndColumn("long [] buffer", "buffer", width, height, row, column, (r, c, _) => a[r, c] + " ");

    /// <summary>One colour channel (0 red … 3 alpha) of every pixel; another channel logs nothing.</summary>
    public static void Log(Sprite a, int component)
    {
        ArgumentNullException.ThrowIfNull(a);
        // Rows are y and columns x, so the cell function swaps them for Channel. For an unknown
        // channel the cells are empty and Line drops the rows, leaving just the header.
        Grid("texture component plot", a.Width, a.Height, (y, x) => Channel(a, x, y, component));
    }

    public static void Log(Sprite a)
    {
        ArgumentNullException.ThrowIfNull(a);
        Grid("texture plot", a.Width, a.Height, (y, x) => Pixel(a, x, y).ToString());
    }

    public static void Log(Sprite a, int component, int row, int column)
    {
        ArgumentNullException.ThrowIfNull(a);
        RowAndColumn("texture component plot", "texture", a.Width, a.Height, row, column, (y, x, _) => Channel(a, x, y, component));
    }

    public static void Log(Sprite a, int row, int column)
    {
        ArgumentNullException.ThrowIfNull(a);
        RowAndColumn("texture component plot", "texture", a.Width, a.Height, row, column, (y, x, _) => Pixel(a, x, y).ToString());
    }

    /// <summary>The characters each followed by the divider, whose characters all turn into <paramref name="endChar"/> after the last one.</summary>
    public static string CharsToString(char[]? chars, string? divider, char endChar) => Join(chars, c => c.ToString(), divider, endChar);

    public static string FloatsToString(float[]? floats, string? divider, char endChar) =>
        Join(floats, f => f.ToString(CultureInfo.CurrentCulture) + "f", divider, endChar);

    /// <summary>
    /// Null or empty input gives "" without any end character. With items a and b, divider ", " and
    /// end character ';' the result is "a, b;;", as the two-character divider becomes two end
    /// characters; with no divider it is "ab;".
    /// </summary>
    private static string Join<T>(T[]? items, Func<T, string> text, string? divider, char endChar)
    {
        if (items is null || items.Length == 0)
            return "";
        var s = new StringBuilder();
        for (int i = 0; i < items.Length; i++)
        {
            s.Append(text(items[i]));
            if (!string.IsNullOrEmpty(divider))
                s.Append(i < items.Length - 1 ? divider : new string(endChar, divider.Length));
        }

        if (string.IsNullOrEmpty(divider))
            s.Append(endChar);
        return s.ToString();
    }

    private static void Grid(string? header, int width, int height, Func<int, int, string> cell)
    {
        if (header is not null)
            Engine.Diagnostics.Log.Info(header);
        // The cells are produced lazily and capture r, which the loop changes; this works because
        // Line joins them before r moves on.
        for (int r = 0; r < height; r++)
            Line(Enumerable.Range(0, width).Select(c => cell(r, c)));
    }

    // The cell function gets row, column and the element's place within the row or column logged.
    private static void RowAndColumn(string header, string noun, int width, int height, int row, int column, Func<int, int, int, string> cell)
    {
        Engine.Diagnostics.Log.Info(header);
        // Row and column are tested separately, so an index out of range, such as -1, skips its
        // own part and still lets the other be logged.
        if (row >= 0 && row < height)
        {
            Engine.Diagnostics.Log.Info(noun + " row: " + row);
            Line(Enumerable.Range(0, width).Select(c => cell(row, c, c)));
        }

        if (column >= 0 && column < width)
        {
            Engine.Diagnostics.Log.Info(noun + " column: " + column);
            Line(Enumerable.Range(0, height).Select(r => cell(r, column, r)));
        }
    }

    private static void Line(IEnumerable<string> cells)
    {
        // Joining here is what runs the cell functions, so their exceptions surface at this point.
        string message = string.Concat(cells);
        if (message.Length > 0)
            Engine.Diagnostics.Log.Info(message);
    }

    private static Colour Pixel(Sprite s, int x, int y) => s.Pixels[(y * s.Width) + x];

    private static string Channel(Sprite s, int x, int y, int component)
    {
        var p = Pixel(s, x, y);
        byte? v = component switch { 0 => p.R, 1 => p.G, 2 => p.B, 3 => p.A, _ => null };
        // Scales the byte to 0 to 1, so 128 is logged as 0.502; an unmatched channel leaves v null
        // and gives an empty cell.
        return v is { } b ? F(Float3, b / 255f) : "";
    }

    /// <summary>
    /// The current culture picks the decimal sign, so logged numbers can differ between machines.
    /// </summary>
    private static string F(string format, object value) => string.Format(CultureInfo.CurrentCulture, format, value);
}
