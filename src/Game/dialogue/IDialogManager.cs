using Managers;
using util.DialogSystem.UI;

namespace util.DialogSystem;

/// <summary>Runs one dialog at a time for the dialog controllers, and relays the dialogue trees' events to the running one.</summary>
public interface IDialogManager : IManager
{
    DialogController? CurrentController { get; }

    DialogActor? CurrentActor { get; }

    DialogViewBase? CurrentView { get; }

    DialogBranch? CurrentBranch { get; }

    bool IsBusy { get; }

    /// <summary>The player as a speaker: every tree a controller starts casts it as <see cref="DialogController.PlayerActorName"/>.</summary>
    DialogActor? PlayerActor { get; set; }

    /// <summary>Runs <paramref name="branch"/> on <paramref name="controller"/>; refused (and <paramref name="callback"/> never called) while another dialog runs.</summary>
    void StartDialog(DialogController controller, DialogBranch branch, Action<bool> callback);

    void Pause();

    void Resume();

    void Stop();

    /// <summary>Called by the controller once its view has closed after the tree ended.</summary>
    void Finish();

    void ShowRepeatingLine(SubtitlesRequestInfo subtitlesRequestInfo);
}
