/*
 * Checks a parsed machine for missing or out-of-range data and returns one sentence per problem;
 * an empty list means every check passed. Problems runs the checks in a fixed order, because the
 * later ones compare against the icons and strips that Icons and Strips have first made non-null.
 * The checks share one list and mostly carry on after a failure, so one run can report many
 * problems. They also change the machine: null lists they reach are replaced by empty ones.
 */
namespace Varlone;

/// <summary>What a machine's data must hold so the reels, the search and the analysis index only what exists.</summary>
public static class MachineDataRules
{
    /// <summary>
    /// The empty role has to stay first: it lets ordinary icons pass the role check, and Icons
    /// skips that one entry when it looks for roles used more than once.
    /// </summary>
    private static readonly string[] roles = ["", SlotIconInfo.WildRole, SlotIconInfo.ScatterRole, SlotIconInfo.SpecialRole];

    public static List<string> Problems(MachineData machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var problems = new List<string>();
        if (string.IsNullOrWhiteSpace(machine.machineId))
            problems.Add("it has no machineId.");
        Icons(machine, problems);
        Strips(machine, problems);
        PayRows(machine, problems);
        Lines(machine, problems);
        Require(problems, !machine.useWild || machine.WildId >= 0, "useWild is set but no icon has the role \"wild\".");
        Require(problems, !machine.useScatter || machine.ScatterId >= 0, "useScatter is set but no icon has the role \"scatter\".");
        Require(problems, !machine.useExpandingSymbol || machine.SpecialId >= 0, "useExpandingSymbol is set but no icon has the role \"special\".");
        return problems;
    }

    /// <summary>
    /// Fills a null icon list and null entries before anything reads them, so a null entry is
    /// reported as an icon without a name instead of throwing here or in a later check.
    /// </summary>
    private static void Icons(MachineData machine, List<string> problems)
    {
        machine.icons ??= [];
        Require(problems, machine.icons.Count > 0, "it has no icons.");
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < machine.icons.Count; i++)
        {
            var icon = machine.icons[i] ??= new SlotIconInfo();
            Require(problems, !string.IsNullOrWhiteSpace(icon.name), $"icon {i} has no name.");
            // A blank name passes here because the line above has already reported it; only real
            // names enter the set, compared with case.
            Require(problems, string.IsNullOrWhiteSpace(icon.name) || names.Add(icon.name), $"icon {i} repeats the name '{icon.name}'.");
            Require(problems, roles.Contains(icon.role), $"icon {i} has the unknown role '{icon.role}'.");
        }

        foreach (string role in roles.Skip(1))
            Require(problems, machine.icons.Count(i => i.role == role) <= 1, $"more than one icon has the role \"{role}\".");
    }

    private static void Strips(MachineData machine, List<string> problems)
    {
        machine.strips ??= [];
        Require(problems, machine.rows >= 1, $"its window has {machine.rows} rows; it needs at least 1.");
        // Ends the check here, so with too few or too many strips no stops are looked at.
        if (machine.strips.Count is < 1 or > PayLine.MaxLength)
        {
            problems.Add($"it needs 1 to {PayLine.MaxLength} reel strips, not {machine.strips.Count}.");
            return;
        }

        for (int r = 0; r < machine.strips.Count; r++)
        {
            // A missing strip is read as one with no stops and fails the length check below; the
            // machine itself keeps the null.
            var strip = machine.strips[r]?.list ?? [];
            // The analysis counts stops in a byte per reel.
            Require(problems, strip.Count >= machine.rows && strip.Count <= byte.MaxValue, $"strip {r} has {strip.Count} stops; it needs {machine.rows} to {byte.MaxValue}.");
            // Distinct reports a bad id once per strip: with 8 icons, the stops 9, 9, 12 give two
            // problems, not three.
            foreach (int id in strip.Where(id => id < 0 || id >= machine.icons.Count).Distinct())
                problems.Add($"strip {r} names icon {id}; the icons are 0 to {machine.icons.Count - 1}.");
        }
    }

    private static void PayRows(MachineData machine, List<string> problems)
    {
        var rows = machine.payTable?.list;
        if (rows is null || rows.Count == 0)
        {
            problems.Add("it has no pay table.");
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

            // Only the upper bound is tested, so negative ids are accepted in a pay row, unlike on
            // a strip.
            Require(problems, row.line.All(id => id < machine.icons.Count), $"pay row {i} names an icon the machine lacks ({string.Join(", ", row.line)}).");
            Require(problems, row.pay >= 0 && row.freeSpins >= 0, $"pay row {i} gives a negative pay or negative free spins.");
        }

        machine.scatterPays ??= [];
        for (int i = 0; i < machine.scatterPays.Count; i++)
            Require(problems, machine.scatterPays[i] is { pay: >= 0, freeSpins: >= 0 }, $"scatter row {i} is empty or gives a negative pay or negative free spins.");
    }

    private static void Lines(MachineData machine, List<string> problems)
    {
        machine.payLines ??= [];
        Require(problems, machine.payLines.Count > 0, "it has no pay lines.");
        var numbers = new HashSet<int>();
        foreach (var line in machine.payLines)
        {
            // The length must equal the strip count, so that each reel has its row. A line that
            // fails is skipped before its number is recorded.
            if (line?.rows is null || line.rows.Length != machine.strips.Count)
            {
                problems.Add($"pay line {line?.number} does not name one row for each of the {machine.strips.Count} reels.");
                continue;
            }

            // Add runs only for numbers from 1 up and returns false on a repeat, so of two lines
            // numbered 3 the second is reported.
            Require(problems, line.number >= 1 && numbers.Add(line.number), $"pay line number {line.number} is below 1 or used twice.");
            Require(problems, line.rows.All(r => r >= 0 && r < machine.rows), $"pay line {line.number} names a row outside the window's {machine.rows}.");
        }
    }

    /// <summary>
    /// The message is built by the caller even when the rule holds, so its expressions must not
    /// throw on good data either.
    /// </summary>
    private static void Require(List<string> problems, bool holds, string problem)
    {
        if (!holds)
            problems.Add(problem);
    }
}
