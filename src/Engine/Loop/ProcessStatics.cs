namespace Engine.Loop;

/// <summary>Resets of process-wide state (registries, request stacks), run by hosts between runs.</summary>
public static class ProcessStatics
{
    private static readonly List<Action> resets = [];

    /// <summary>Adds <paramref name="reset"/>; call it from the static constructor of the type that owns the state.</summary>
    public static void OnReset(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Runs every registered reset.</summary>
    public static void ResetAll()
    {
        Action[] all;
        lock (resets)
            all = resets.ToArray();
        foreach (var reset in all)
            reset();
    }
}
