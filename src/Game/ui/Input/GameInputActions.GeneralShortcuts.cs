/*
 * Gives typed access to the single-action "GeneralShortcuts" map of the input asset. The lookup
 * class finds the map and its action by name when it is constructed, the view struct hands them
 * out, and its callback methods attach an implementer of the interface to the action. Those
 * methods hand the wrapper's list and the Handlers method to the shared AddListed, RemoveListed
 * and SetListed, which change the list and the subscriptions together.
 */
using Engine.Input;

namespace UI.Input;

public sealed partial class GameInputActions
{
    private readonly List<IGeneralShortcutsActions> generalShortcutsCallbacks = [];

    /// <summary>The "GeneralShortcuts" map's callbacks: one handler per action, in action order.</summary>
    public interface IGeneralShortcutsActions
    {
        /// <summary>
        /// Subscribed to Started, Performed and Canceled alike, so the handler has to tell the
        /// phases apart itself.
        /// </summary>
        void OnFeedbackPanel(InputActionContext context);
    }

    /// <summary>The "GeneralShortcuts" map.</summary>
    public GeneralShortcutsActions GeneralShortcuts => new(this);

    /// <summary>A light view of the "GeneralShortcuts" map that holds only the wrapper.</summary>
    public readonly struct GeneralShortcutsActions(GameInputActions wrapper)
    {
        public InputAction FeedbackPanel => wrapper.generalShortcuts.FeedbackPanel;

        public bool Enabled => Get().Enabled;

        public static implicit operator InputActionMap(GeneralShortcutsActions view) => view.Get();

        public InputActionMap Get() => wrapper.generalShortcuts.Map;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IGeneralShortcutsActions? instance) => AddListed(wrapper.generalShortcutsCallbacks, instance, Handlers);

        /// <summary>
        /// Unsubscribes without touching the list, so an instance that is still listed is skipped
        /// by a later AddCallbacks.
        /// </summary>
        public void UnregisterCallbacks(IGeneralShortcutsActions instance) => Subscribe(Handlers(instance), add: false);

        public void RemoveCallbacks(IGeneralShortcutsActions instance) => RemoveListed(wrapper.generalShortcutsCallbacks, instance, Handlers);

        public void SetCallbacks(IGeneralShortcutsActions instance) => SetListed(wrapper.generalShortcutsCallbacks, instance, Handlers);

        private static ActionHandler[] Handlers(IGeneralShortcutsActions instance, GeneralShortcutsLookup map) =>
        [
            new(map.FeedbackPanel, instance.OnFeedbackPanel),
        ];

        private ActionHandler[] Handlers(IGeneralShortcutsActions instance) => Handlers(instance, wrapper.generalShortcuts);
    }

    private sealed class GeneralShortcutsLookup(InputActionAsset asset)
    {
        public InputActionMap Map { get; } = asset.FindActionMap("GeneralShortcuts", throwIfNotFound: true)!;

        public InputAction FeedbackPanel { get; } = asset.FindAction("GeneralShortcuts/FeedbackPanel", throwIfNotFound: true)!;
    }
}
