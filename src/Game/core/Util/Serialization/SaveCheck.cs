namespace SaveLoadSystem;

/// <summary>
/// Collects what is wrong with a record, each problem named by its place in the file. The same rules run on a record
/// read from a file and on one about to be written: a problem refuses the read or the write, and a repair (a value
/// clamped, an empty slot dropped from a list) is made on either road the same way and noted.
/// </summary>
public sealed class SaveCheck
{
    private readonly List<string> problems = [];
    private readonly List<string> repairs = [];

    private string? path = "$";

    /// <summary>The JSON path of the record being checked ("$" for the file's root).</summary>
    public string Path
    {
        get => path ?? PathSource?.Invoke() ?? "$";
        internal set => path = value;
    }

    // Set to null by the walk: the path is then read from it.
    internal void ClearPath() => path = null;

    // Where the path comes from while it is not set: the walk writes it out only when a rule needs it.
    internal Func<string>? PathSource { get; set; }

    public IReadOnlyList<string> Problems => problems;

    /// <summary>What the rules mended, each named by its place in the file.</summary>
    public IReadOnlyList<string> Repairs => repairs;

    public bool IsDamaged => problems.Count > 0;

    /// <summary>Records a problem of <paramref name="member"/> of the current record.</summary>
    public void Fail(string member, string problem) => problems.Add($"{Path}.{member}: {problem}");

    internal void FailAt(string path, string problem) => problems.Add($"{path}: {problem}");

    /// <summary><paramref name="value"/> must be present.</summary>
    public void Required(object? value, string member)
    {
        if (value is null)
            Fail(member, "is missing");
    }

    /// <summary><paramref name="value"/> must be present and not empty.</summary>
    public void NotEmpty(string? value, string member)
    {
        if (string.IsNullOrEmpty(value))
            Fail(member, "is missing or empty");
    }

    /// <summary><paramref name="value"/> must be finite and lie within [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public void InRange(double value, double min, double max, string member)
    {
        if (!double.IsFinite(value))
            Fail(member, $"is {value.ToString(CultureInfo.InvariantCulture)}, not a number");
        else if (value < min || value > max)
            Fail(member, string.Create(CultureInfo.InvariantCulture, $"is {value}, outside [{min}, {max}]"));
    }

    /// <summary><paramref name="value"/> must not be below <paramref name="min"/>.</summary>
    public void AtLeast(double value, double min, string member)
    {
        if (!double.IsFinite(value))
            Fail(member, $"is {value.ToString(CultureInfo.InvariantCulture)}, not a number");
        else if (value < min)
            Fail(member, string.Create(CultureInfo.InvariantCulture, $"is {value}, below {min}"));
    }

    /// <summary><paramref name="value"/> kept within [<paramref name="min"/>, <paramref name="max"/>]: a value outside is moved to the nearer end and noted; one that is not a number is a problem.</summary>
    public float Clamped(float value, float min, float max, string member)
    {
        if (!float.IsFinite(value))
        {
            Fail(member, $"is {value.ToString(CultureInfo.InvariantCulture)}, not a number");
            return value;
        }

        float kept = Math.Clamp(value, min, max);
        if (kept != value)
            repairs.Add(string.Create(CultureInfo.InvariantCulture, $"{Path}.{member}: was {value}, outside [{min}, {max}]; kept as {kept}"));
        return kept;
    }

    /// <summary>Notes that the record's rule mended <paramref name="member"/>, as <paramref name="what"/> tells.</summary>
    public void Repaired(string member, string what) => repairs.Add($"{Path}.{member}: {what}");

    /// <summary>Drops the empty slots of <paramref name="items"/>, noting how many; a list without any is left as it is.</summary>
    public void DropEmpty<T>(List<T>? items, string member) where T : class?
    {
        int dropped = items?.RemoveAll(i => i is null) ?? 0;
        if (dropped > 0)
            repairs.Add($"{Path}.{member}: {dropped} empty entries dropped");
    }

    /// <summary>The id <paramref name="id"/>, when set, must name something <paramref name="exists"/> knows.</summary>
    public void Known(string? id, Func<string, bool> exists, string member, string what)
    {
        ArgumentNullException.ThrowIfNull(exists);
        if (!string.IsNullOrEmpty(id) && !exists(id))
            Fail(member, $"names the {what} \"{id}\", which does not exist");
    }

    /// <summary>Every id of <paramref name="ids"/> must name something <paramref name="exists"/> knows.</summary>
    public void AllKnown(IEnumerable<string>? ids, Func<string, bool> exists, string member, string what)
    {
        if (ids is null)
            return;
        int index = 0;
        foreach (string id in ids)
        {
            Known(id, exists, $"{member}[{index}]", what);
            index++;
        }
    }

    /// <summary>Checks <paramref name="record"/> as a member of the current record.</summary>
    public void Nested(ISaveChecked? record, string member)
    {
        if (record is null)
            return;
        string outer = Path;
        Path = $"{outer}.{member}";
        try
        {
            record.Check(this);
        }
        finally
        {
            Path = outer;
        }
    }
}
