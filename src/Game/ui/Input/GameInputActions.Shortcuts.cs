/*
 * Makes the eight actions of the "Shortcuts" map available by name and routes their events to
 * registered objects. ShortcutsLookup holds the map and actions it found in the asset,
 * ShortcutsActions reads them through the wrapper, and IShortcutsActions states what a receiver
 * must implement. AddCallbacks, RemoveCallbacks and SetCallbacks all depend on Handlers for the
 * action-to-method pairs and on shortcutsCallbacks for who is registered. Several receivers can be
 * registered at once, and each has its own subscriptions.
 */
using Engine.Input;

namespace UI.Input;

public sealed partial class GameInputActions
{
    /// <summary>
    /// An instance is listed once at most; AddListed checks for it before adding, which keeps one
    /// event from reaching the same receiver twice through this path.
    /// </summary>
    private readonly List<IShortcutsActions> shortcutsCallbacks = [];

    /// <summary>The "Shortcuts" map's callbacks: one handler per action, in action order.</summary>
    public interface IShortcutsActions
    {
        void OnPhone(InputActionContext context);

        void OnCharacterPanel(InputActionContext context);

        void OnInventory(InputActionContext context);

        void OnEditMode(InputActionContext context);

        void OnNotification(InputActionContext context);

        void OnPause(InputActionContext context);

        void OnRadialMenu(InputActionContext context);

        void OnEffect(InputActionContext context);
    }

    /// <summary>The "Shortcuts" map.</summary>
    public ShortcutsActions Shortcuts => new(this);

    /// <summary>A light view of the "Shortcuts" map that holds only the wrapper.</summary>
    public readonly struct ShortcutsActions(GameInputActions wrapper)
    {
        public InputAction Phone => wrapper.shortcuts.Phone;

        public InputAction CharacterPanel => wrapper.shortcuts.CharacterPanel;

        public InputAction Inventory => wrapper.shortcuts.Inventory;

        public InputAction EditMode => wrapper.shortcuts.EditMode;

        public InputAction Notification => wrapper.shortcuts.Notification;

        public InputAction Pause => wrapper.shortcuts.Pause;

        public InputAction RadialMenu => wrapper.shortcuts.RadialMenu;

        public InputAction Effect => wrapper.shortcuts.Effect;

        public bool Enabled => Get().Enabled;

        /// <summary>
        /// Goes through Get, so a default view, which has no wrapper, throws here as it does in its
        /// other instance members.
        /// </summary>
        public static implicit operator InputActionMap(ShortcutsActions view) => view.Get();

        public InputActionMap Get() => wrapper.shortcuts.Map;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IShortcutsActions? instance) => AddListed(wrapper.shortcutsCallbacks, instance, Handlers);

        /// <summary>
        /// Bypasses the list, unlike RemoveCallbacks. After this call a listed instance gets no
        /// events but still counts as registered, so AddCallbacks returns early for it.
        /// </summary>
        public void UnregisterCallbacks(IShortcutsActions instance) => Subscribe(Handlers(instance), add: false);

        public void RemoveCallbacks(IShortcutsActions instance) => RemoveListed(wrapper.shortcutsCallbacks, instance, Handlers);

        public void SetCallbacks(IShortcutsActions instance) => SetListed(wrapper.shortcutsCallbacks, instance, Handlers);

        /// <summary>
        /// Each row becomes three subscriptions, 24 for one receiver. An action left out of this
        /// list still works as a property, but its interface method is not called through
        /// registration.
        /// </summary>
        private static ActionHandler[] Handlers(IShortcutsActions instance, ShortcutsLookup map) =>
        [
            new(map.Phone, instance.OnPhone),
            new(map.CharacterPanel, instance.OnCharacterPanel),
            new(map.Inventory, instance.OnInventory),
            new(map.EditMode, instance.OnEditMode),
            new(map.Notification, instance.OnNotification),
            new(map.Pause, instance.OnPause),
            new(map.RadialMenu, instance.OnRadialMenu),
            new(map.Effect, instance.OnEffect),
        ];

        /// <summary>
        /// Binds the pairs to this wrapper's lookup, so a receiver registered on one
        /// GameInputActions does not hear the actions of another.
        /// </summary>
        private ActionHandler[] Handlers(IShortcutsActions instance) => Handlers(instance, wrapper.shortcuts);
    }

    private sealed class ShortcutsLookup(InputActionAsset asset)
    {
        public InputActionMap Map { get; } = asset.FindActionMap("Shortcuts", throwIfNotFound: true)!;

        /// <summary>
        /// A missing action throws while the lookup is being constructed, so a name changed in the
        /// asset but not here fails early, not at the first key press.
        /// </summary>
        public InputAction Phone { get; } = asset.FindAction("Shortcuts/Phone", throwIfNotFound: true)!;

        public InputAction CharacterPanel { get; } = asset.FindAction("Shortcuts/CharacterPanel", throwIfNotFound: true)!;

        public InputAction Inventory { get; } = asset.FindAction("Shortcuts/Inventory", throwIfNotFound: true)!;

        public InputAction EditMode { get; } = asset.FindAction("Shortcuts/EditMode", throwIfNotFound: true)!;

        public InputAction Notification { get; } = asset.FindAction("Shortcuts/Notification", throwIfNotFound: true)!;

        public InputAction Pause { get; } = asset.FindAction("Shortcuts/Pause", throwIfNotFound: true)!;

        public InputAction RadialMenu { get; } = asset.FindAction("Shortcuts/RadialMenu", throwIfNotFound: true)!;

        public InputAction Effect { get; } = asset.FindAction("Shortcuts/Effect", throwIfNotFound: true)!;
    }
}
