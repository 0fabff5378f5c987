using UI;

namespace util.DialogSystem.UI;

/// <summary>
/// The base of every dialog view: a panel bound to a controller for one dialog, told the tree's events and requests,
/// and closed when the dialog has ended. A view answers every request it is given (continue, or a choice), or the tree waits.
/// </summary>
public abstract class DialogViewBase : ActivatedPanel
{
    public override UIKind Kind => UIKind.Panel;

    public override void HideSilently() => Hide();

    /// <summary>Shows the view for <paramref name="controller"/>'s dialog.</summary>
    public virtual void Bind(DialogController controller) => Show();

    /// <summary>Hides the view, then calls <paramref name="endAction"/> (a view may wait for the player's last click first).</summary>
    public virtual void Close(Action? endAction)
    {
        Hide();
        endAction?.Invoke();
    }

    public abstract void OnMultipleChoice(MultipleChoiceRequestInfo info);

    public abstract void OnSubtitles(SubtitlesRequestInfo info);

    public abstract void OnDialogueFinished(DialogueTree tree);

    public abstract void OnDialoguePaused(DialogueTree tree);

    public abstract void OnDialogueStarted(DialogueTree tree);

    /// <summary>Shows a line that repeats on its own, outside the tree.</summary>
    public abstract void ShowRepeatingLine(SubtitlesRequestInfo info);

    /// <summary>The player chose the option <paramref name="index"/>, which says <paramref name="statement"/>.</summary>
    public abstract void OnChoice(Statement statement, int index);
}
