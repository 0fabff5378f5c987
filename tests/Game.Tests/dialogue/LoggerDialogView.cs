using Engine.Graphs.Dialogue;
using util.DialogSystem.UI;

namespace Game.Tests.Dialogue;

/// <summary>
/// A view with nothing on screen that writes the dialog to the log and answers every request at once: lines are
/// continued, choices taken from <see cref="Logger"/>'s script or its seeded generator. Drives the tests' dialogs headless.
/// </summary>
public sealed class LoggerDialogView : DialogViewBase
{
    public override string Id => nameof(LoggerDialogView);

    /// <summary>Answers the requests and keeps the transcript; replace it to script choices or change the seed.</summary>
    public DialogueLogger Logger { get; set; } = new();

    /// <summary>How many times the view was closed.</summary>
    public int Closes { get; private set; }

    public override void Close(Action? endAction)
    {
        Closes++;
        base.Close(endAction);
    }

    public override void OnMultipleChoice(MultipleChoiceRequestInfo info) => Logger.Answer(info);

    public override void OnSubtitles(SubtitlesRequestInfo info) => Logger.Answer(info);

    public override void ShowRepeatingLine(SubtitlesRequestInfo info) => Logger.Transcript.Add($"{info.Actor?.Name} (repeating): {info.Text}");

    public override void OnChoice(Statement statement, int index)
    {
    }

    public override void OnDialogueFinished(DialogueTree tree)
    {
    }

    public override void OnDialoguePaused(DialogueTree tree)
    {
    }

    public override void OnDialogueStarted(DialogueTree tree)
    {
    }
}
