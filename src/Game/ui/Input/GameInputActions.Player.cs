/*
 * Connects the thirteen actions of the "Player" map to typed properties and to one interface of
 * handlers. Reading Player creates a struct around the wrapper; its properties return the
 * InputAction objects that PlayerLookup found when it was constructed, so repeated reads give the
 * same objects without another search by name. Callers can poll those actions directly or register
 * an IPlayerActions, whose methods are then subscribed through Handlers and the shared helpers.
 * Registering handlers and enabling the map are separate steps, and neither does the other.
 */
using Engine.Input;

namespace UI.Input;

public sealed partial class GameInputActions
{
    private readonly List<IPlayerActions> playerCallbacks = [];

    /// <summary>The "Player" map's callbacks: one handler per action, in action order.</summary>
    public interface IPlayerActions
    {
        /// <summary>
        /// As with the other methods here, one delegate is attached to Started, Performed and
        /// Canceled, so an implementer that wants a single phase must filter on the context.
        /// </summary>
        void OnMove(InputActionContext context);

        void OnLook(InputActionContext context);

        void OnJump(InputActionContext context);

        void OnSprint(InputActionContext context);

        void OnInteract_1(InputActionContext context);

        void OnInteract_2(InputActionContext context);

        void OnInteract_3(InputActionContext context);

        void OnInteract_4(InputActionContext context);

        void OnDeviceDetector_MouseKeyboard(InputActionContext context);

        void OnDeviceDetector_Gamepad(InputActionContext context);

        void OnEmote1(InputActionContext context);

        void OnEmote2(InputActionContext context);

        void OnPointerPosition(InputActionContext context);
    }

    /// <summary>The "Player" map.</summary>
    public PlayerActions Player => new(this);

    /// <summary>A light view of the "Player" map that holds only the wrapper.</summary>
    public readonly struct PlayerActions(GameInputActions wrapper)
    {
        public InputAction Move => wrapper.player.Move;

        public InputAction Look => wrapper.player.Look;

        public InputAction Jump => wrapper.player.Jump;

        public InputAction Sprint => wrapper.player.Sprint;

        public InputAction Interact_1 => wrapper.player.Interact_1;

        public InputAction Interact_2 => wrapper.player.Interact_2;

        public InputAction Interact_3 => wrapper.player.Interact_3;

        public InputAction Interact_4 => wrapper.player.Interact_4;

        public InputAction DeviceDetector_MouseKeyboard => wrapper.player.DeviceDetector_MouseKeyboard;

        public InputAction DeviceDetector_Gamepad => wrapper.player.DeviceDetector_Gamepad;

        public InputAction Emote1 => wrapper.player.Emote1;

        public InputAction Emote2 => wrapper.player.Emote2;

        public InputAction PointerPosition => wrapper.player.PointerPosition;

        public bool Enabled => Get().Enabled;

        /// <summary>
        /// Lets a view be passed where an InputActionMap is expected; it yields the same map object
        /// as Get.
        /// </summary>
        public static implicit operator InputActionMap(PlayerActions view) => view.Get();

        public InputActionMap Get() => wrapper.player.Map;

        /// <summary>
        /// Acts on the whole map of this wrapper. On the shared instance the input service switches
        /// the same map through its groups, so a direct call changes state that the groups also
        /// control.
        /// </summary>
        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IPlayerActions? instance) => AddListed(wrapper.playerCallbacks, instance, Handlers);

        /// <summary>
        /// Handlers builds new delegates here, yet they match the subscribed ones because delegates
        /// with the same target and method compare equal. The instance stays in the list if it was
        /// there.
        /// </summary>
        public void UnregisterCallbacks(IPlayerActions instance) => Subscribe(Handlers(instance), add: false);

        /// <summary>
        /// Unsubscribes only when the instance was in the list, then leaves it free to be added
        /// again.
        /// </summary>
        public void RemoveCallbacks(IPlayerActions instance) => RemoveListed(wrapper.playerCallbacks, instance, Handlers);

        /// <summary>
        /// Detaches every listed instance first, then adds this one, so it ends as the sole entry
        /// in the list. An instance that was already listed is detached and attached again, not
        /// doubled.
        /// </summary>
        public void SetCallbacks(IPlayerActions instance) => SetListed(wrapper.playerCallbacks, instance, Handlers);

        /// <summary>
        /// The pairing is by hand, and every handler has the same signature, so a crossed row such
        /// as Interact_1 with OnInteract_2 would compile and send events to the wrong method.
        /// </summary>
        private static ActionHandler[] Handlers(IPlayerActions instance, PlayerLookup map) =>
        [
            new(map.Move, instance.OnMove),
            new(map.Look, instance.OnLook),
            new(map.Jump, instance.OnJump),
            new(map.Sprint, instance.OnSprint),
            new(map.Interact_1, instance.OnInteract_1),
            new(map.Interact_2, instance.OnInteract_2),
            new(map.Interact_3, instance.OnInteract_3),
            new(map.Interact_4, instance.OnInteract_4),
            new(map.DeviceDetector_MouseKeyboard, instance.OnDeviceDetector_MouseKeyboard),
            new(map.DeviceDetector_Gamepad, instance.OnDeviceDetector_Gamepad),
            new(map.Emote1, instance.OnEmote1),
            new(map.Emote2, instance.OnEmote2),
            new(map.PointerPosition, instance.OnPointerPosition),
        ];

        private ActionHandler[] Handlers(IPlayerActions instance) => Handlers(instance, wrapper.player);
    }

    private sealed class PlayerLookup(InputActionAsset asset)
    {
        public InputActionMap Map { get; } = asset.FindActionMap("Player", throwIfNotFound: true)!;

        public InputAction Move { get; } = asset.FindAction("Player/Move", throwIfNotFound: true)!;

        public InputAction Look { get; } = asset.FindAction("Player/Look", throwIfNotFound: true)!;

        public InputAction Jump { get; } = asset.FindAction("Player/Jump", throwIfNotFound: true)!;

        public InputAction Sprint { get; } = asset.FindAction("Player/Sprint", throwIfNotFound: true)!;

        public InputAction Interact_1 { get; } = asset.FindAction("Player/Interact_1", throwIfNotFound: true)!;

        public InputAction Interact_2 { get; } = asset.FindAction("Player/Interact_2", throwIfNotFound: true)!;

        public InputAction Interact_3 { get; } = asset.FindAction("Player/Interact_3", throwIfNotFound: true)!;

        public InputAction Interact_4 { get; } = asset.FindAction("Player/Interact_4", throwIfNotFound: true)!;

        /// <summary>
        /// InputDeviceKeyImage looks up this action and the gamepad one by their string names and
        /// polls them each frame, so a rename has to reach those strings as well.
        /// </summary>
        public InputAction DeviceDetector_MouseKeyboard { get; } = asset.FindAction("Player/DeviceDetector_MouseKeyboard", throwIfNotFound: true)!;

        public InputAction DeviceDetector_Gamepad { get; } = asset.FindAction("Player/DeviceDetector_Gamepad", throwIfNotFound: true)!;

        public InputAction Emote1 { get; } = asset.FindAction("Player/Emote1", throwIfNotFound: true)!;

        public InputAction Emote2 { get; } = asset.FindAction("Player/Emote2", throwIfNotFound: true)!;

        public InputAction PointerPosition { get; } = asset.FindAction("Player/PointerPosition", throwIfNotFound: true)!;
    }
}
