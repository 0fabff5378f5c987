/*
 * Checks a deserialized machine and returns one message for each broken rule; the loader accepts
 * the machine only when the list is empty. Problems runs the private checks in a fixed order, all
 * adding to one shared list, so a single pass reports faults from several tables. The checks also
 * write to the machine: a missing table is replaced by an empty one, which lets the later checks
 * count it. Icons must therefore come before Strips and Rows, which compare ids with the icon
 * count, and Strips before Lines, which compares line lengths with the strip count.
 */
namespace Varlo;

/// <summary>What a machine's data must hold for the reels, the search and the calculator to index only what exists.</summary>
public static class SlotMachineDataRules
{
    public static List<string> Problems(SlotMachineData machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var problems = new List<string>();
        Icons(machine, problems);
        Strips(machine, problems);
        Rows(machine, problems);
        Lines(machine, problems);
        // WildId is −1 when no icon carries the role, so the flag without its icon is reported; a
        // wild icon with the flag off is accepted.
        if (machine.useWild && machine.WildId < 0)
            problems.Add("useWild is set but no icon has the role \"wild\".");
        if (machine.useScatter && machine.ScatterId < 0)
            problems.Add("useScatter is set but no icon has the role \"scatter\".");
        // A missing jackpot rule counts as −1 and passes. With 8 icons, −1 to 7 are accepted.
        int jackpotId = machine.jackpot?.symbolId ?? -1;
        if (jackpotId < -1 || jackpotId >= machine.icons.Count)
            problems.Add($"the jackpot symbol {jackpotId} is neither −1 (the most frequent icon) nor an icon id.");
        return problems;
    }

    private static void Icons(SlotMachineData machine, List<string> problems)
    {
        if (machine.icons is null || machine.icons.Count == 0)
        {
            problems.Add("it has no icons.");
            machine.icons = [];
            return;
        }

        // Ordinal comparison: names that differ only in case count as different.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < machine.icons.Count; i++)
        {
            var icon = machine.icons[i];
            if (icon is null || string.IsNullOrWhiteSpace(icon.name))
                problems.Add($"icon {i} has no name.");
            else if (!names.Add(icon.name))
                problems.Add($"icon {i} repeats the name '{icon.name}'.");
            // A null role is reported too, since it matches none of the three accepted strings.
            if (icon is not null && icon.role is not ("" or SlotIconEntry.WildRole or SlotIconEntry.ScatterRole))
                problems.Add($"icon {i} has the unknown role '{icon.role}'.");
        }

        // WildId and ScatterId take the first icon with the role, so a second one would go
        // unnoticed.
        foreach (string role in new[] { SlotIconEntry.WildRole, SlotIconEntry.ScatterRole })
        {
            if (machine.icons.Count(i => i?.role == role) > 1)
                problems.Add($"more than one icon has the role \"{role}\".");
        }
    }

    private static void Strips(SlotMachineData machine, List<string> problems)
    {
        if (machine.strips is null || machine.strips.Count == 0 || machine.strips.Count > PayLine.maxLength)
        {
            problems.Add($"it needs 1 to {PayLine.maxLength} reel strips, not {machine.strips?.Count ?? 0}.");
            machine.strips ??= [];
            return;
        }

        // Runs before Lines has checked the pay lines, so WindowRows has to cope with null ones.
        int rows = WindowRows(machine);
        for (int r = 0; r < machine.strips.Count; r++)
        {
            var strip = machine.strips[r]?.list;
            if (strip is null || strip.Count < rows)
            {
                problems.Add($"strip {r} has {strip?.Count ?? 0} stops; the window shows {rows} rows of it.");
                continue;
            }

            for (int i = 0; i < strip.Count; i++)
            {
                if (strip[i] < 0 || strip[i] >= machine.icons.Count)
                    problems.Add($"strip {r} names icon {strip[i]} at stop {i}; the icons are 0 to {machine.icons.Count - 1}.");
            }
        }
    }

    private static void Rows(SlotMachineData machine, List<string> problems)
    {
        var rows = machine.payTable?.list;
        if (rows is null)
        {
            problems.Add("it has no pay table.");
            machine.payTable = new([]);
            return;
        }

        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row?.line is null)
            {
                problems.Add($"pay row {i} has no line.");
                continue;
            }

            // Only the upper bound is tested, because any negative id means any symbol.
            if (row.line.Any(id => id >= machine.icons.Count))
                problems.Add($"pay row {i} names an icon the table lacks ({string.Join(", ", row.line)}).");
            if (row.pay < 0 || row.freeSpins < 0)
                problems.Add($"pay row {i} gives a negative pay or negative free spins.");
        }

        // A missing scatter table counts as no rows and is no problem; it becomes an empty list
        // below.
        for (int i = 0; i < (machine.scatterPayTable?.Count ?? 0); i++)
        {
            var row = machine.scatterPayTable![i]; // counted above
            if (row is null || row.pay < 0 || row.freeSpins < 0)
                problems.Add($"scatter row {i} is empty or gives a negative pay or negative free spins.");
        }

        machine.scatterPayTable ??= [];
    }

    private static void Lines(SlotMachineData machine, List<string> problems)
    {
        if (machine.payLines is null || machine.payLines.Count == 0)
        {
            problems.Add("it has no pay lines.");
            machine.payLines = [];
            return;
        }

        var numbers = new HashSet<int>();
        foreach (var line in machine.payLines)
        {
            if (line?.rows is null || line.rows.Length != machine.strips.Count)
            {
                problems.Add($"pay line {line?.number} does not give one row for each of the {machine.strips.Count} reels.");
                continue;
            }

            // A number below 1 is reported without entering the set, so the set holds valid
            // numbers only.
            if (line.number < 1 || !numbers.Add(line.number))
                problems.Add($"pay line number {line.number} is below 1 or used twice.");
            // There is no upper bound here: a high row enlarges the window instead, and Strips
            // then asks for longer strips. Row 7 makes 8 rows, so each strip needs 8 stops.
            if (line.rows.Any(r => r < -1))
                problems.Add($"pay line {line.number} has a row below −1.");
        }
    }

    /// <summary>The rows the pay lines pass: one more than the lowest row any line names, 3 at least.</summary>
    public static int WindowRows(SlotMachineData machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        // Lines without rows are skipped, and −1 stands in when nothing is left. Lines reaching
        // row 2 give 3 rows, one reaching row 3 gives 4, and no lines give 0, raised to 3.
        int lowest = machine.payLines?.Where(l => l?.rows != null).SelectMany(l => l.rows).DefaultIfEmpty(-1).Max() ?? -1;
        return Math.Max(3, lowest + 1);
    }
}
