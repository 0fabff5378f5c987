/*
 * Wraps one narrator panel for the length of a match. The constructor registers and opens it, Show
 * and Hide keep the interact subscription in step with the panel, and Dispose ends everything for
 * good. The other methods pass straight through to the panel, guarded by IsDestroyed, so late
 * calls from the match have no effect.
 */
using Managers;
using UI;
using UI.Input;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// The training match's hold on its narrator panel: registers it with the UI manager, shows and hides it (while shown,
/// the interact action skips the typing) and forwards lines, answers and energy. Does nothing once disposed.
/// </summary>
public sealed class NarratorManager : IDisposable
{
    public const string OwnerId = nameof(NarratorManager);

    private readonly IUIManager? uiManager;
    private readonly InputAction? interact;
    /// <summary>
    /// Mirrors whether OnInteract is subscribed, so one press never skips through two handlers.
    /// </summary>
    private bool listening;

    public NarratorManager(NarratorPanel? trainingMatchUI)
    {
        uiManager = ServiceLocator.Get<IUIManager>();
        interact = ServiceLocator.Get<IInputManager>()?.Actions?.Player.Interact_1;
        Panel = trainingMatchUI;
        if (Panel is null)
            return;
        uiManager?.RegisterUI(Panel, OwnerId, destroyWhenUnregistered: true, hideOnRegister: false);
        Show();
    }

    public NarratorPanel? Panel { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show()
    {
        if (IsDestroyed || Panel is null || Panel.IsOpen)
            return;
        Panel.Show();
        Listen(true);
    }

    public void Hide()
    {
        if (IsDestroyed || Panel is not { IsOpen: true })
            return;
        Panel.Hide();
        Listen(false);
    }

    /// <summary>Adds <paramref name="message"/>; with options, the buttons call <paramref name="callback"/> with the index chosen.</summary>
    public void Say(string message, TrainingMatchResultLine[]? options, Action<int>? callback)
    {
        if (IsDestroyed || Panel is null)
            return;
        // The message goes first because ShowOptions looks at the panel's newest line to decide
        // whether the buttons must wait. In the other order it would test the previous line.
        Panel.ShowMessage(message);
        if (options is { Length: > 0 } && callback != null)
            Panel.ShowOptions(options, callback);
    }

    public void Clear()
    {
        if (!IsDestroyed)
            Panel?.ClearMessages();
    }

    public void SetEnergy(int max, int energy)
    {
        if (!IsDestroyed)
            Panel?.SetEnergy(max, energy);
    }

    public void SpendEnergy(int energyCost)
    {
        if (!IsDestroyed)
            Panel?.SpendEnergy(energyCost);
    }

    public void HideEnergy()
    {
        if (!IsDestroyed)
            Panel?.HideEnergy();
    }

    public void Dispose()
    {
        if (IsDestroyed)
            return;
        // From here the public Hide returns early, which is why the panel is hidden directly and
        // the listener removed separately below.
        IsDestroyed = true;
        if (Panel != null)
        {
            if (!Panel.IsDestroyed)
                Panel.Hide();
            // The name passed is the panel's own Id, not OwnerId. The panel was registered to be
            // destroyed when unregistered, so the reference is dropped next.
            uiManager?.UnregisterUI(nameof(NarratorPanel));
            Panel = null;
        }

        Listen(false);
    }

    private void Listen(bool on)
    {
        // Repeated calls with the same state change nothing, and without an input action there is
        // nothing to subscribe to.
        if (interact is null || listening == on)
            return;
        listening = on;
        if (on)
            interact.Performed += OnInteract;
        else
            interact.Performed -= OnInteract;
    }

    private void OnInteract(InputActionContext context) => Panel?.SkipTyping();
}
