namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>The speaker says the line of one localization term, in the current language.</summary>
public sealed class SayLocalizedTask : LocalizedSayTask
{
    public BBParameter<string> term = new("Term");

    /// <summary>The line as last said.</summary>
    [GraphIgnore]
    public Statement statement = new("-");

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Say localized <i>{0}</i> term", term);

    protected override void OnExecute()
    {
        statement.Fill(Translate(term.Value));
        Say(statement);
    }
}
