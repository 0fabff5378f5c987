namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>The speaker says the line of one of its terms, drawn from the game's shared random source.</summary>
public sealed class SayRandomLocalizedTask : LocalizedSayTask
{
    public List<string> terms = [];

    /// <summary>One statement per term, in the terms' order: entry i is said for term i.</summary>
    [GraphIgnore]
    public List<Statement> statements = [];

    protected override string? OnValidate()
    {
        if (terms.Count == 0)
            return "\"terms\" lists no term; there is nothing to say.";
        int empty = terms.FindIndex(string.IsNullOrEmpty);
        if (empty >= 0)
            return $"terms[{empty}] is empty; every entry names a term.";
        // Each term gets its statement, so a draw over the statements always has a term to say.
        while (statements.Count < terms.Count)
            statements.Add(new Statement());
        statements.RemoveRange(terms.Count, statements.Count - terms.Count);
        return null;
    }

    protected override void OnExecute()
    {
        int index = GlobalRandom.Range(0, statements.Count);
        statements[index].Fill(Translate(terms[index]));
        Say(statements[index]);
    }
}
