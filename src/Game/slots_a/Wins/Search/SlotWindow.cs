namespace Varlo;

/// <summary>
/// The icon ids the machine's window shows, reel by reel, row 0 at the top. A cell without a tile, and any cell
/// outside the window, reads −1, so a line over a reel without rows simply never matches a symbol there.
/// </summary>
public sealed class SlotWindow
{
    private readonly int[][] cells;

    /// <summary>A window of <paramref name="rowsPerReel"/>[r] rows on reel r, every cell empty.</summary>
    public SlotWindow(params int[] rowsPerReel)
    {
        ArgumentNullException.ThrowIfNull(rowsPerReel);
        cells = [.. rowsPerReel.Select(rows => Enumerable.Repeat(-1, Math.Max(rows, 0)).ToArray())];
    }

    public int ReelCount => cells.Length;

    public int this[int reel, int row]
    {
        get => reel >= 0 && reel < cells.Length && row >= 0 && row < cells[reel].Length ? cells[reel][row] : -1;
        set => cells[reel][row] = value;
    }

    /// <summary>A window written as the eye reads it: one array per row, top row first, one entry per reel.</summary>
    public static SlotWindow FromRows(params int[][] rowsTopFirst)
    {
        ArgumentNullException.ThrowIfNull(rowsTopFirst);
        int reels = rowsTopFirst.Length == 0 ? 0 : rowsTopFirst.Max(r => r.Length);
        var window = new SlotWindow([.. Enumerable.Repeat(rowsTopFirst.Length, reels)]);
        for (int row = 0; row < rowsTopFirst.Length; row++)
        {
            for (int reel = 0; reel < rowsTopFirst[row].Length; reel++)
                window[reel, row] = rowsTopFirst[row][reel];
        }

        return window;
    }

    public int RowsOn(int reel) => reel >= 0 && reel < cells.Length ? cells[reel].Length : 0;

    /// <summary>Shows each reel of <paramref name="machine"/> stopped at its stop, on the strips as the data gives them.</summary>
    public void Show(SlotMachineData machine, ReadOnlySpan<int> stops)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var strips = new IReadOnlyList<int>[machine.ReelCount];
        for (int reel = 0; reel < strips.Length; reel++)
            strips[reel] = machine.Strip(reel);
        Show(strips, stops);
    }

    /// <summary>
    /// Shows each reel stopped at its stop on <paramref name="strips"/> (the reels' own, wilds written into them
    /// included): the bottom row shows the strip at the stop and each row above the next stop. Stops wrap around
    /// their strip, also past its end or below 0, and a strip shorter than the window repeats.
    /// </summary>
    public void Show(IReadOnlyList<IReadOnlyList<int>> strips, ReadOnlySpan<int> stops)
    {
        ArgumentNullException.ThrowIfNull(strips);
        for (int reel = 0; reel < cells.Length; reel++)
        {
            var column = cells[reel];
            if (reel >= strips.Count || reel >= stops.Length || strips[reel].Count == 0)
            {
                Array.Fill(column, -1);
                continue;
            }

            var strip = strips[reel];
            int n = strip.Count;
            int stop = ((stops[reel] % n) + n) % n;
            for (int row = 0; row < column.Length; row++)
                column[row] = strip[StripIndex(stop, row, column.Length, n)];
        }
    }

    /// <summary>The strip index a cell of <paramref name="row"/> shows on a reel of <paramref name="rows"/> rows stopped at <paramref name="stop"/>.</summary>
    public static int StripIndex(int stop, int row, int rows, int stripLength) =>
        stripLength <= 0 ? 0 : ((((stop + rows - 1 - row) % stripLength) + stripLength) % stripLength);
}
