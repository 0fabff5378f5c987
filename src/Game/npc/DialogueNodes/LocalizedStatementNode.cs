namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>Says the line of a localization term, translated into the current language when it is said.</summary>
public sealed class LocalizedStatementNode : DialogueNode
{
    /// <summary>Where the term is looked up; none for the global terms.</summary>
    public BBParameter<string>? languageSource;

    public BBParameter<string> term = new("Term");

    /// <summary>The line as last said, its text in the language of that moment.</summary>
    [GraphIgnore]
    public Statement statement = new();

    /// <summary>The line's text in the current language, placeholders left as they are.</summary>
    public string GetText() => LocalizedTerms.Translate(term.Value, languageSource, LocalizedTerms.Where(this));

    protected override void OnEnter()
    {
        statement.Fill(GetText());
        var info = new SubtitlesRequestInfo(FinalActor, statement, statement.BlackboardReplace(Tree.Blackboard), () => Continue());
        if (!DialogueRequests.Say(info))
        {
            Log.Warning($"No view shows the lines of {Tree.Describe()}; {Describe()} is passed over.");
            info.Continue();
        }
    }
}
