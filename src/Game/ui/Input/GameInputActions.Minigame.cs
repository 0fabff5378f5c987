/*
 * Exposes the six actions of the "Minigame" map as typed properties and lets objects receive their
 * events through one interface. MinigameLookup finds the map and the actions by path when it is
 * constructed, and MinigameActions is a short-lived struct that reads them through the wrapper.
 * Registration goes through Handlers, which pairs each action with its interface method, and then
 * through the shared list helpers. A new action needs an entry in the interface, the view,
 * Handlers and the lookup.
 */
using Engine.Input;

namespace UI.Input;

public sealed partial class GameInputActions
{
    /// <summary>
    /// Kept on the wrapper, not in the view, because each read of Minigame builds a new view and
    /// the registrations must outlive it.
    /// </summary>
    private readonly List<IMinigameActions> minigameCallbacks = [];

    /// <summary>The "Minigame" map's callbacks: one handler per action, in action order.</summary>
    public interface IMinigameActions
    {
        void OnForward(InputActionContext context);

        void OnBackward(InputActionContext context);

        void OnLeft(InputActionContext context);

        void OnRight(InputActionContext context);

        void OnAction(InputActionContext context);

        void OnBack(InputActionContext context);
    }

    /// <summary>The "Minigame" map.</summary>
    public MinigameActions Minigame => new(this);

    /// <summary>A light view of the "Minigame" map that holds only the wrapper.</summary>
    public readonly struct MinigameActions(GameInputActions wrapper)
    {
        public InputAction Forward => wrapper.minigame.Forward;

        public InputAction Backward => wrapper.minigame.Backward;

        public InputAction Left => wrapper.minigame.Left;

        public InputAction Right => wrapper.minigame.Right;

        public InputAction Action => wrapper.minigame.Action;

        public InputAction Back => wrapper.minigame.Back;

        public bool Enabled => Get().Enabled;

        public static implicit operator InputActionMap(MinigameActions view) => view.Get();

        public InputActionMap Get() => wrapper.minigame.Map;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>
        /// A null or already listed instance is ignored, so adding one twice still leaves 18
        /// subscriptions (six actions times three events), not 36.
        /// </summary>
        public void AddCallbacks(IMinigameActions? instance) => AddListed(wrapper.minigameCallbacks, instance, Handlers);

        public void UnregisterCallbacks(IMinigameActions instance) => Subscribe(Handlers(instance), add: false);

        public void RemoveCallbacks(IMinigameActions instance) => RemoveListed(wrapper.minigameCallbacks, instance, Handlers);

        public void SetCallbacks(IMinigameActions instance) => SetListed(wrapper.minigameCallbacks, instance, Handlers);

        private static ActionHandler[] Handlers(IMinigameActions instance, MinigameLookup map) =>
        [
            new(map.Forward, instance.OnForward),
            new(map.Backward, instance.OnBackward),
            new(map.Left, instance.OnLeft),
            new(map.Right, instance.OnRight),
            new(map.Action, instance.OnAction),
            new(map.Back, instance.OnBack),
        ];

        /// <summary>
        /// Has the one-parameter shape that the list helpers take as a delegate, and fills in this
        /// wrapper's lookup.
        /// </summary>
        private ActionHandler[] Handlers(IMinigameActions instance) => Handlers(instance, wrapper.minigame);
    }

    private sealed class MinigameLookup(InputActionAsset asset)
    {
        public InputActionMap Map { get; } = asset.FindActionMap("Minigame", throwIfNotFound: true)!;

        public InputAction Forward { get; } = asset.FindAction("Minigame/Forward", throwIfNotFound: true)!;

        public InputAction Backward { get; } = asset.FindAction("Minigame/Backward", throwIfNotFound: true)!;

        public InputAction Left { get; } = asset.FindAction("Minigame/Left", throwIfNotFound: true)!;

        public InputAction Right { get; } = asset.FindAction("Minigame/Right", throwIfNotFound: true)!;

        /// <summary>
        /// The map prefix matters because "UI" has an action of this name too, and a bare name
        /// would give the first match.
        /// </summary>
        public InputAction Action { get; } = asset.FindAction("Minigame/Action", throwIfNotFound: true)!;

        public InputAction Back { get; } = asset.FindAction("Minigame/Back", throwIfNotFound: true)!;
    }
}
