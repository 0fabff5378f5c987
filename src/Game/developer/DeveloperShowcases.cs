using Managers;

namespace Developer;

/// <summary>Opens the developer screens whose switches the game's arguments hold, from the switches the host parsed.</summary>
public static class DeveloperShowcases
{
    /// <summary>Starts each of <paramref name="showcases"/> whose switch is in <paramref name="args"/>; throws when two claim one switch.</summary>
    public static void RunAll(IEnumerable<DeveloperShowcase> showcases, IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(showcases);
        ArgumentNullException.ThrowIfNull(args);
        var all = showcases.ToList();
        var claimed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var showcase in all)
        {
            if (!claimed.Add(showcase.Switch))
                throw new InvalidOperationException($"Two developer screens claim the switch {showcase.Switch}; give one of them a switch of its own.");
        }

        // Index 0 is the program.
        var given = args.Skip(1).ToHashSet(StringComparer.Ordinal);
        foreach (var showcase in all.Where(s => given.Contains(s.Switch)))
            showcase.RunFromArguments(args);
    }
}
