namespace util.DialogSystem.UI;

/// <summary>
/// Shows in a speech bubble the lines a tree gives its speaker when the tree runs outside the dialog service (a
/// clicked object's tree): the service shows only the lines of the talks it started.
/// </summary>
public sealed class SpeakerBubbleRelay : Component
{
    public DialogActor? Speaker { get; set; }

    /// <summary>The bubble the lines show in; made from the speech bubble template when the relay starts, when not set.</summary>
    public SpeechBubbleView? Bubble { get; set; }

    protected override void OnEnable() => DialogueEvents.SubtitlesRequested += OnSubtitles;

    // Made ahead: a bubble hides itself as it starts, so one made at the line would hide that line.
    protected override void Start() =>
        Bubble ??= Resources.Instantiate(SpeechBubbleTemplate.Path, SceneObject.Scene!)?.GetComponent<SpeechBubbleView>(); // a started component is in a scene

    protected override void OnDisable() => DialogueEvents.SubtitlesRequested -= OnSubtitles;

    private void OnSubtitles(SubtitlesRequestInfo info)
    {
        if (Speaker is null || !ReferenceEquals(info.Actor, Speaker))
            return;
        if (Bubble is null)
        {
            info.Continue(); // the template's look-up logged it; the tree goes on without its bubble
            return;
        }

        Bubble.Show();
        Bubble.OnSubtitles(info);
    }
}
