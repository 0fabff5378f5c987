using Engine.Scenes;
using Managers;
using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>A short action the player triggers with an emote action of the "Player" map.</summary>
public abstract class EmoteBase : Component
{
    protected PlayerController? player;
    protected IInputManager? input;
    protected bool enabled;

    public bool IsEnabled => enabled;

    public virtual void Bind(PlayerController player)
    {
        this.player = player;
        input = ServiceLocator.Get<IInputManager>();
    }

    public virtual void Enable() => enabled = true;

    public virtual void Disable() => enabled = false;

    public abstract void Play();
}
