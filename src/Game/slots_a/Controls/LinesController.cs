namespace Varlo;

/// <summary>
/// The machine's pay lines, sorted by number, and their selection: the first n lines play when the controls ask for n.
/// </summary>
public sealed partial class LinesController : Component
{
    private readonly List<LineBehaviour> lines = [];

    public float burnDelay;

    public IReadOnlyList<LineBehaviour> Lines => lines;
    public int LinesCount => lines.Count;

    /// <summary>Lines for the authored rows, not yet on any scene object: the search and the calculator need no scene.</summary>
    public static LinesController FromData(IEnumerable<PayLineRows> authored)
    {
        ArgumentNullException.ThrowIfNull(authored);
        var controller = new LinesController();
        controller.SetLines(authored.Select(a => new LineBehaviour { number = a.number, rows = [.. a.rows] }));
        return controller;
    }

    /// <summary>One line for every combination of probe rows, numbered from 1 in <see cref="GenerateLineCombinations"/> order.</summary>
    public static LinesController AllCombinations(int[] counts)
    {
        var combos = GenerateLineCombinations(counts);
        return FromData(combos.Select((digits, k) => new PayLineRows { number = k + 1, rows = [.. digits.Select(d => d - 1)] }));
    }

    /// <summary>Takes <paramref name="found"/> as the machine's lines, sorted by number.</summary>
    public void SetLines(IEnumerable<LineBehaviour> found)
    {
        ArgumentNullException.ThrowIfNull(found);
        lines.Clear();
        lines.AddRange(found.OrderBy(l => l.number));
    }

    /// <summary>The first <paramref name="newCount"/> lines play; only lines whose state changes are told.</summary>
    public void OnSelectedLinesChanged(int newCount, bool burn)
    {
        int wanted = Math.Min(newCount, lines.Count);
        for (int i = 0; i < lines.Count; i++)
        {
            if (i < wanted && !lines[i].IsSelected)
                lines[i].Select(burn, burnDelay);
            else if (i >= wanted && lines[i].IsSelected)
                lines[i].Deselect();
        }
    }

    /// <summary>
    /// An odometer over the probe rows, 1-based, the last reel turning fastest; a reel with no probes keeps digit 0,
    /// so lines made from these arrays have no probe on it.
    /// </summary>
    public static List<int[]> GenerateLineCombinations(int[] counts)
    {
        ArgumentNullException.ThrowIfNull(counts);
        int[] digits = [.. counts.Select(c => c > 0 ? 1 : 0)];
        List<int[]> result = [[.. digits]];
        while (true)
        {
            int i = digits.Length - 1;
            while (i >= 0 && !(digits[i] > 0 && digits[i] < counts[i]))
                i--;
            if (i < 0)
                return result;
            digits[i]++;
            for (int j = i + 1; j < digits.Length; j++)
            {
                if (digits[j] > 0)
                    digits[j] = 1;
            }

            result.Add([.. digits]);
        }
    }
}
