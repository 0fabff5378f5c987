using Quarn.Utilities;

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

    // The inventory service is not part of the game yet: items a contract names cannot be handed out, and each is reported.
    public static void Activate(string id, List<string>? itemNames)
    {
        foreach (string name in itemNames ?? [])
            LogChannel.Error("Contracts", $"Item with Name : {name} of contract {id} cannot be added: there is no inventory service.");
    }
}
