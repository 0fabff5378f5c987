using Managers;
using Quarn.Utilities.Reward;

namespace FootballSystem.Contracts;

/// <summary>What every kind of contract does with its terms and items.</summary>
internal static class ContractTerms
{
    public static T? GetTerm<T>(List<IContractTerm> terms) where T : class, IContractTerm => terms.OfType<T>().FirstOrDefault();

    public static List<T> GetTerms<T>(List<IContractTerm> terms) where T : class, IContractTerm =>
        terms.OfType<T>().Where(t => t.GetType() != typeof(T)).ToList();

    public static void ResetProgress(List<IContractTerm> terms)
    {
        foreach (var term in terms.OfType<ProgressTerm>())
            term.Value.Reset();
    }

    /// <summary>
    /// Adds one of each named catalogue item to the player's stash, in order. A name the stash refuses (an unknown
    /// item) is logged and skipped; with no stash at all every name is logged.
    /// </summary>
    public static void Activate(string id, List<string>? itemNames)
    {
        if (itemNames is not { Count: > 0 })
            return;
        var stash = ServiceLocator.Get<IRewardStash>();
        foreach (string name in itemNames)
        {
            string problem = "there is no stash.";
            if (stash is null || !stash.TryAdd(name, out problem))
                LogChannel.Error("Contracts", $"Item with Name : {name} of contract {id} cannot be added: {problem}");
        }
    }
}
