namespace SaveLoadSystem;

/// <summary>A save file that parsed but breaks its records' rules; it is read as unreadable.</summary>
public sealed class SaveDamagedException : Exception
{
    public SaveDamagedException(IReadOnlyList<string> problems)
        : base(Describe(problems))
    {
        Problems = problems;
    }

    public SaveDamagedException()
        : this([])
    {
    }

    public SaveDamagedException(string message)
        : base(message)
    {
        Problems = [message];
    }

    public SaveDamagedException(string message, Exception innerException)
        : base(message, innerException)
    {
        Problems = [message];
    }

    public IReadOnlyList<string> Problems { get; } = [];

    // The first few problems name the fault; a file broken everywhere need not fill the log.
    private static string Describe(IReadOnlyList<string> problems) =>
        problems.Count == 0
            ? "The file breaks its records' rules."
            : "The file breaks its records' rules: " + string.Join("; ", problems.Take(5)) + (problems.Count > 5 ? $" (and {problems.Count - 5} more)" : "");
}
