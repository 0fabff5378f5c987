namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Base of the say tasks: the speaker says a localized line and the task ends with success once the views are done
/// with it. The speaker is the actor of the dialogue tree's current node, else the dialogue actor on the graph's agent.
/// </summary>
public abstract class LocalizedSayTask : ActionTask
{
    /// <summary>Where the terms are looked up; none for the global terms.</summary>
    public BBParameter<string>? languageSource;

    private int run;

    /// <summary>The speaker, or null when the graph has none (the views then show the line without a name).</summary>
    protected IDialogueActor? Speaker => (Graph as DialogueTree)?.CurrentActor ?? Agent?.GetComponent<IDialogueActor>();

    /// <summary>The text of <paramref name="term"/> in the current language.</summary>
    protected string Translate(string? term) => LocalizedTerms.Translate(term, languageSource, LocalizedTerms.Where(this));

    /// <summary>Sends <paramref name="statement"/>, its placeholders filled from the blackboard; the task ends when it is answered.</summary>
    protected void Say(Statement statement)
    {
        // An answer to the line of an interrupted run must not end the run after it.
        int said = ++run;
        var info = new SubtitlesRequestInfo(Speaker, statement, statement.BlackboardReplace(Blackboard), () =>
        {
            if (said == run)
                EndAction(true);
        });
        if (!DialogueRequests.Say(info))
        {
            Log.Warning($"No view shows the lines of {LocalizedTerms.Where(this)}; the line is passed over.");
            info.Continue();
        }
    }

    protected override void OnStop(bool interrupted)
    {
        if (interrupted)
            run++;
    }
}
