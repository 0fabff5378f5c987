/*
 * Wraps the eighteen actions of the "UI" map, from navigation and pointer input to paging and
 * exit, in typed properties and a callback interface. UILookup resolves the map and each action by
 * path during construction and then keeps them. UIActions, created anew by each read of UI, holds
 * only the wrapper and reaches the lookup and the callback list through it. Registration turns a
 * receiver into action and handler pairs in Handlers, and Subscribe attaches or detaches each pair
 * on three events. Interface, view, Handlers and lookup must list the same actions, and their
 * names must match the asset.
 */
using Engine.Input;

namespace UI.Input;

public sealed partial class GameInputActions
{
    /// <summary>
    /// Changed by the Add, Remove and Set methods of the view. Every copy of the view made from one
    /// wrapper shares this list, so a receiver added through one copy can be removed through
    /// another.
    /// </summary>
    private readonly List<IUIActions> uiCallbacks = [];

    /// <summary>The "UI" map's callbacks: one handler per action, in action order.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// Called for Started, Performed and Canceled, as are the methods below; code that should
        /// run once per press must pick one phase from the context.
        /// </summary>
        void OnNavigate(InputActionContext context);

        void OnSubmit(InputActionContext context);

        void OnCancel(InputActionContext context);

        void OnPoint(InputActionContext context);

        void OnClick(InputActionContext context);

        void OnScrollWheel(InputActionContext context);

        /// <summary>
        /// A separate action from ScrollWheel with its own subscription, so a receiver gets the
        /// events of both and should react to just one if they would do the same work.
        /// </summary>
        void OnScrollWheel_Normalized(InputActionContext context);

        void OnMiddleClick(InputActionContext context);

        void OnRightClick(InputActionContext context);

        void OnTrackedDevicePosition(InputActionContext context);

        void OnTrackedDeviceOrientation(InputActionContext context);

        void OnExit(InputActionContext context);

        void OnPreviousMenu(InputActionContext context);

        void OnNextPage(InputActionContext context);

        void OnPrevious(InputActionContext context);

        void OnNext(InputActionContext context);

        void OnAction(InputActionContext context);

        void OnPointerDelta(InputActionContext context);
    }

    /// <summary>The "UI" map.</summary>
    public UIActions UI => new(this);

    /// <summary>A light view of the "UI" map that holds only the wrapper.</summary>
    public readonly struct UIActions(GameInputActions wrapper)
    {
        /// <summary>
        /// Returns the object held by the lookup, so handlers attached to it directly stay attached
        /// after this view is gone. Such handlers are not in uiCallbacks, and SetCallbacks does not
        /// remove them.
        /// </summary>
        public InputAction Navigate => wrapper.ui.Navigate;

        public InputAction Submit => wrapper.ui.Submit;

        public InputAction Cancel => wrapper.ui.Cancel;

        public InputAction Point => wrapper.ui.Point;

        public InputAction Click => wrapper.ui.Click;

        public InputAction ScrollWheel => wrapper.ui.ScrollWheel;

        public InputAction ScrollWheel_Normalized => wrapper.ui.ScrollWheel_Normalized;

        public InputAction MiddleClick => wrapper.ui.MiddleClick;

        public InputAction RightClick => wrapper.ui.RightClick;

        public InputAction TrackedDevicePosition => wrapper.ui.TrackedDevicePosition;

        public InputAction TrackedDeviceOrientation => wrapper.ui.TrackedDeviceOrientation;

        public InputAction Exit => wrapper.ui.Exit;

        public InputAction PreviousMenu => wrapper.ui.PreviousMenu;

        public InputAction NextPage => wrapper.ui.NextPage;

        public InputAction Previous => wrapper.ui.Previous;

        public InputAction Next => wrapper.ui.Next;

        public InputAction Action => wrapper.ui.Action;

        public InputAction PointerDelta => wrapper.ui.PointerDelta;

        /// <summary>
        /// Reads the state of the map as a whole, not of a single action.
        /// </summary>
        public bool Enabled => Get().Enabled;

        public static implicit operator InputActionMap(UIActions view) => view.Get();

        public InputActionMap Get() => wrapper.ui.Map;

        public void Enable() => Get().Enable();

        /// <summary>
        /// Leaves uiCallbacks and the subscriptions as they are, so receivers need not be
        /// registered again when the map is enabled later.
        /// </summary>
        public void Disable() => Get().Disable();

        /// <summary>
        /// The instance is listed before its handlers are attached. The first call for a receiver
        /// makes 54 subscriptions, eighteen actions times three events; a second call returns at
        /// the list check and adds none.
        /// </summary>
        public void AddCallbacks(IUIActions? instance) => AddListed(wrapper.uiCallbacks, instance, Handlers);

        /// <summary>
        /// Detaches the handlers directly and does not look at or change uiCallbacks; use
        /// RemoveCallbacks to end a registration made by AddCallbacks.
        /// </summary>
        public void UnregisterCallbacks(IUIActions instance) => Subscribe(Handlers(instance), add: false);

        /// <summary>
        /// For an unlisted instance the list removal fails and no handler is touched, so a repeated
        /// call has no effect.
        /// </summary>
        public void RemoveCallbacks(IUIActions instance) => RemoveListed(wrapper.uiCallbacks, instance, Handlers);

        /// <summary>
        /// With A and B listed, setting C detaches A and B, empties the list and then attaches C.
        /// Receivers registered by other code are dropped too, so use AddCallbacks to join them.
        /// </summary>
        public void SetCallbacks(IUIActions instance) => SetListed(wrapper.uiCallbacks, instance, Handlers);

        /// <summary>
        /// Takes the lookup as a parameter and builds a new array at each call. The same pairs
        /// serve for attaching and detaching, so a row added here takes effect in both directions.
        /// </summary>
        private static ActionHandler[] Handlers(IUIActions instance, UILookup map) =>
        [
            new(map.Navigate, instance.OnNavigate),
            new(map.Submit, instance.OnSubmit),
            new(map.Cancel, instance.OnCancel),
            new(map.Point, instance.OnPoint),
            new(map.Click, instance.OnClick),
            new(map.ScrollWheel, instance.OnScrollWheel),
            new(map.ScrollWheel_Normalized, instance.OnScrollWheel_Normalized),
            new(map.MiddleClick, instance.OnMiddleClick),
            new(map.RightClick, instance.OnRightClick),
            new(map.TrackedDevicePosition, instance.OnTrackedDevicePosition),
            new(map.TrackedDeviceOrientation, instance.OnTrackedDeviceOrientation),
            new(map.Exit, instance.OnExit),
            new(map.PreviousMenu, instance.OnPreviousMenu),
            new(map.NextPage, instance.OnNextPage),
            new(map.Previous, instance.OnPrevious),
            new(map.Next, instance.OnNext),
            new(map.Action, instance.OnAction),
            new(map.PointerDelta, instance.OnPointerDelta),
        ];

        /// <summary>
        /// The list helpers call this once per instance; SetListed calls it for each receiver it
        /// detaches and again for the one it adds.
        /// </summary>
        private ActionHandler[] Handlers(IUIActions instance) => Handlers(instance, wrapper.ui);
    }

    private sealed class UILookup(InputActionAsset asset)
    {
        /// <summary>
        /// The null-forgiving mark rests on throwIfNotFound: a missing map raises an exception, so
        /// a constructed lookup has no null map.
        /// </summary>
        public InputActionMap Map { get; } = asset.FindActionMap("UI", throwIfNotFound: true)!;

        public InputAction Navigate { get; } = asset.FindAction("UI/Navigate", throwIfNotFound: true)!;

        public InputAction Submit { get; } = asset.FindAction("UI/Submit", throwIfNotFound: true)!;

        public InputAction Cancel { get; } = asset.FindAction("UI/Cancel", throwIfNotFound: true)!;

        public InputAction Point { get; } = asset.FindAction("UI/Point", throwIfNotFound: true)!;

        public InputAction Click { get; } = asset.FindAction("UI/Click", throwIfNotFound: true)!;

        public InputAction ScrollWheel { get; } = asset.FindAction("UI/ScrollWheel", throwIfNotFound: true)!;

        public InputAction ScrollWheel_Normalized { get; } = asset.FindAction("UI/ScrollWheel_Normalized", throwIfNotFound: true)!;

        public InputAction MiddleClick { get; } = asset.FindAction("UI/MiddleClick", throwIfNotFound: true)!;

        public InputAction RightClick { get; } = asset.FindAction("UI/RightClick", throwIfNotFound: true)!;

        public InputAction TrackedDevicePosition { get; } = asset.FindAction("UI/TrackedDevicePosition", throwIfNotFound: true)!;

        public InputAction TrackedDeviceOrientation { get; } = asset.FindAction("UI/TrackedDeviceOrientation", throwIfNotFound: true)!;

        public InputAction Exit { get; } = asset.FindAction("UI/Exit", throwIfNotFound: true)!;

        public InputAction PreviousMenu { get; } = asset.FindAction("UI/PreviousMenu", throwIfNotFound: true)!;

        public InputAction NextPage { get; } = asset.FindAction("UI/NextPage", throwIfNotFound: true)!;

        public InputAction Previous { get; } = asset.FindAction("UI/Previous", throwIfNotFound: true)!;

        public InputAction Next { get; } = asset.FindAction("UI/Next", throwIfNotFound: true)!;

        /// <summary>
        /// "Minigame/Action" is a different action with its own bindings and callbacks; the prefix
        /// keeps the two apart.
        /// </summary>
        public InputAction Action { get; } = asset.FindAction("UI/Action", throwIfNotFound: true)!;

        public InputAction PointerDelta { get; } = asset.FindAction("UI/PointerDelta", throwIfNotFound: true)!;
    }
}
