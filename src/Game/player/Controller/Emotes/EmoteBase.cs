using Managers;
using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// A short action the player triggers with an emote action of the "Player" map. Enabling makes it ready; disabling
/// clears both, so a cooldown restarts from ready on the next enable.
/// </summary>
public abstract class EmoteBase : Component
{
    protected PlayerController? player;
    protected IInputManager? input;
    protected bool enabled;
    protected bool ready;

    private InputAction? action;

    public bool IsEnabled => enabled;

    public bool IsReady => ready;

    /// <summary>Keeps the player and plays the emote whenever its action is performed.</summary>
    public virtual void Bind(PlayerController player)
    {
        this.player = player;
        input = ServiceLocator.Get<IInputManager>();
        Unsubscribe();
        action = input?.Actions is { } actions ? ActionOf(actions) : null;
        if (action != null)
            action.Performed += OnPerformed;
    }

    public virtual void Enable()
    {
        enabled = true;
        ready = true;
    }

    public virtual void Disable()
    {
        enabled = false;
        ready = false;
    }

    public abstract void Play();

    /// <summary>The action of the "Player" map that plays this emote.</summary>
    protected abstract InputAction ActionOf(GameInputActions actions);

    protected override void OnDisable() => Unsubscribe();

    private void OnPerformed(InputActionContext context) => Play();

    private void Unsubscribe()
    {
        if (action != null)
            action.Performed -= OnPerformed;
        action = null;
    }
}
