using Engine.Graphs.Dialogue;
using Engine.Scenes;
using UI;
using WorldSetupSystem;

namespace util.DialogSystem.UI;

/// <summary>
/// The base of the views that put a running dialogue tree on the screen. A dialog controller binds one view per dialog,
/// forwards the tree's requests and events to it and closes it at the end. Shown while its object is active.
/// </summary>
public abstract class DialogViewBase : Component, IUIPanel
{
    private bool initialized;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public virtual UIKind Kind => UIKind.Panel;

    public abstract string Id { get; }

    public virtual bool IsOpen => SceneObject.ActiveSelf;

    /// <summary>Whether <see cref="Initialize"/> has run; views run it themselves when they start.</summary>
    protected bool IsInitialized => initialized;

    void Managers.IInitializable.Initialize() => EnsureInitialized();

    public virtual void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        RaiseShown();
    }

    public virtual void Hide()
    {
        SceneObject.SetActive(false);
        RaiseHidden();
    }

    public virtual void HideSilently() => Hide();

    public virtual void Dispose() => SceneObject.Destroy(SceneObject);

    /// <summary>Shows the view for a dialog of <paramref name="actor"/>, the speaker of the binding controller.</summary>
    public virtual void Bind(IDialogueActor? actor) => Show();

    /// <summary>Closes the view; <paramref name="endAction"/> runs once it is closed.</summary>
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

    /// <summary>Shows a line again and again without moving the tree on.</summary>
    public abstract void ShowRepeatingLine(SubtitlesRequestInfo info);

    public abstract void OnChoice(ChoiceOption option, int index);

    protected abstract void Initialize();

    protected void EnsureInitialized()
    {
        if (initialized)
            return;
        initialized = true;
        Initialize();
    }

    protected override void Start() => EnsureInitialized();

    protected void RaiseShown() => Shown?.Invoke(this);

    protected void RaiseHidden() => Hidden?.Invoke(this);
}
