using Newtonsoft.Json;

namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>An option of a <see cref="LocalizedMultipleChoiceNode"/>: the term it says and when it is offered.</summary>
[JsonConverter(typeof(LocalizedChoiceOptionConverter))]
public sealed class LocalizedChoiceOption
{
    public string term = "";

    /// <summary>The option as last offered or said, its text in the language of that moment.</summary>
    public Statement statement;

    /// <summary>Offered only while this holds; always when null.</summary>
    public ConditionTask? condition;

    /// <summary>The uid of the node the option leads to, as a tree file names it; null for none (the tree ends there).</summary>
    public string? to;

    public LocalizedChoiceOption() => statement = new Statement();

    public LocalizedChoiceOption(Statement statement)
    {
        ArgumentNullException.ThrowIfNull(statement);
        this.statement = statement;
    }
}
