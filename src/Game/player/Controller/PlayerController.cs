/*
 * Holds the player's parts together and passes lifecycle, control and pause changes on to them; a
 * missing part is skipped by a null check. OnWorldInitialize binds the parts and fetches the input
 * manager, OnWorldConstruct then pushes the movement input and turns the parts on, and
 * OnWorldDeconstruct undoes this. Between those, BeginInteraction takes control away through
 * DisableControl, and EndInteraction, at once or after a delay, gives it back through
 * EnableControl and ResetToFreeRoam. Pausing uses separate locks on movement, camera and
 * interaction, while emotes combine the pause flag with the last request.
 */
using Managers;
using PlayerSystem;
using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// The player character of a loaded world: binds its parts when the world initializes, starts free roaming when
/// it is constructed, and switches the parts as a group for interactions, pause and dates.
/// </summary>
public sealed partial class PlayerController : Component, IPlayerController
{
    /// <summary>The quest signal group of the player's own signals (interactions, the thrown ball).</summary>
    public const string QuestSignalGroup = "Player";

    public Dictionary<string, List<InputActionOverride>> movementOverrides = [];
    /// <summary>
    /// Id returned by the input group push in OnWorldConstruct; OnWorldDeconstruct needs it to pop
    /// that same group, then clears it.
    /// </summary>
    public string? movementCommandId;
    public PlayerMovementSystem? movement;
    public PlayerCameraSystem? cameraSystem;
    public PlayerEmoteSystem? emotes;
    public PlayerPoseSystem? poseSystem;
    public PlayerModelSystem? modelSystem;
    public PlayerAnimationSystem? animationSystem;
    public PlayerHoldSockets? holdSockets;
    /// <summary>
    /// State name applied on each return to the first-person view; SetFirstPersonModel can replace
    /// it while the world runs.
    /// </summary>
    public string firstPersonModel = PlayerTemplate.FirstPersonModel;
    public string alternateModel = PlayerTemplate.FullModel;
    public WorldInteractionSystem.PlayerInteractionController? interaction;
    public CharacterController? characterController;
    public PlayerSystem.CharacterPanels.CharacterPanel? characterPanel;
    /// <summary>
    /// The three profiles differ in mode, while PlayerTemplate gives them all the same virtual
    /// camera, so changing profile changes how that one camera behaves.
    /// </summary>
    public CameraProfile firstPersonProfile = new() { mode = CameraMode.FreeFPS };
    public CameraProfile interactionProfile = new() { mode = CameraMode.LockOnInterection };
    public CameraProfile alternateProfile = new() { mode = CameraMode.LockedCamera };

    private IInputManager? input;
    /// <summary>
    /// Last request from EnableEmotes or DisableEmotes, kept apart from IsPaused so that a request
    /// made during a pause takes effect on unpausing.
    /// </summary>
    private bool emotesWanted = true;
    /// <summary>
    /// Source behind the pending EndInteraction(float); CancelDelayedEnd clears it, so at most one
    /// delayed end is tracked.
    /// </summary>
    private CancellationTokenSource? delayedEnd;

    public bool IsPaused { get; set; }

    /// <summary>Whether the phone may open; the phone reads it.</summary>
    public bool IsPhoneBlocked { get; private set; }

    /// <summary>Whether the world has been constructed and not yet deconstructed.</summary>
    public bool IsConstructed { get; private set; }

    public void OnWorldInitialize()
    {
        movement?.Bind(this);
        cameraSystem?.Bind(this);
        poseSystem?.Bind(this);
        modelSystem?.Bind(this);
        animationSystem?.Bind(this);
        holdSockets?.Bind(this);
        interaction?.Bind(this);
        emotes?.BindAll(this);
        emotesWanted = true;
        // The panel is not among the world's listeners, so the controller has to initialize it
        // here and forward construct and deconstruct to it.
        if (characterPanel != null)
        {
            characterPanel.Initialize();
            characterPanel.player = this;
        }

        // The cursor requests are made in this controller's name, and OnWorldDeconstruct releases
        // them with the same owner.
        CursorService.HideCursor(this);
        CursorService.LockCursor(this);
        // Must be fetched before OnWorldConstruct: with a null manager the push there is skipped
        // and movementCommandId stays null.
        input = ServiceLocator.Get<IInputManager>();
        // The view stays off until OnWorldConstruct applies the first-person profile with its
        // delay.
        cameraSystem?.Disable();
        if (characterController != null)
        {
            // Removing first makes a repeated initialize harmless: the handler stays subscribed
            // once, where two subscriptions would push a body twice per hit.
            characterController.ColliderHit -= PushBody;
            characterController.ColliderHit += PushBody;
        }
    }

    public void OnWorldConstruct()
    {
        ServiceLocator.Get<IPlayerManager>()?.SetPlayerController(this);
        RegisterPausable();
        animationSystem?.OnWorldConstruct();
        characterPanel?.OnWorldConstruct();
        movementCommandId = input?.PushInputGroup(InputGroupNames.PlayerMovement, movementOverrides);
        modelSystem?.SetState(firstPersonModel);
        poseSystem?.DisableIK();
        movement?.Enable();
        cameraSystem?.SetProfileDelayed(firstPersonProfile);
        interaction?.Enable();
        EnableEmotes();
        // An earlier DisableControl may have left the block set, so it is cleared before the phone
        // is activated with this controller as its owner.
        IsPhoneBlocked = false;
        ActivatePhone();
        IsConstructed = true;
    }

    public void OnWorldDeconstruct()
    {
        ServiceLocator.Get<IPlayerManager>()?.ClearPlayerController();
        characterPanel?.OnWorldDeconstruct();
        DeactivatePhone();
        movement?.OnWorldDeconstruct();
        cameraSystem?.OnWorldDeconstruct();
        animationSystem?.OnWorldDeconstruct();
        interaction?.OnWorldDeconstruct();
        interaction?.Disable();
        // A delayed end still waiting would otherwise switch the controls back on after the world
        // is taken down.
        CancelDelayedEnd();
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        UnregisterPausable();
        input?.PopInputGroup(movementCommandId);
        movementCommandId = null;
        IsConstructed = false;
    }

    /// <summary>
    /// Wider than what the phone takes for itself, which is only interaction and camera: this also
    /// stops movement and emotes and blocks the phone.
    /// </summary>
    public void DisableControl()
    {
        movement?.Disable();
        cameraSystem?.Disable();
        interaction?.Disable();
        DisableEmotes();
        BlockPhone();
    }

    public void EnableControl()
    {
        movement?.Enable();
        cameraSystem?.Enable();
        interaction?.Enable();
        EnableEmotes();
        UnblockPhone();
    }

    /// <summary>Detection of interactable objects resumes.</summary>
    public void EnableInteractionControl() => interaction?.Enable();

    /// <summary>Detection of interactable objects stops; the rest of the controls stay as they are.</summary>
    public void DisableInteractionControl() => interaction?.Disable();

    public void DisableMovement() => movement?.Disable();

    public void EnableMovement() => movement?.Enable();

    public void DisableCharacterCollider()
    {
        if (characterController != null)
            characterController.Enabled = false;
    }

    public void EnableCharacterCollider()
    {
        if (characterController != null)
            characterController.Enabled = true;
    }

    public void BlockPhone() => IsPhoneBlocked = true;

    public void UnblockPhone() => IsPhoneBlocked = false;

    public void DisableCamera() => cameraSystem?.Disable();

    public void EnableCamera() => cameraSystem?.Enable();

    public SceneObject GetPlayerObject() => SceneObject;

    public PlayerController GetController() => this;

    public PlayerCameraSystem? GetCameraSystem() => cameraSystem;

    public PlayerMovementSystem? GetMovementSystem() => movement;

    public CharacterController? GetCharacterController() => characterController;

    public PlayerEmoteSystem? GetEmoteSystem() => emotes;

    public PlayerPoseSystem? GetPoseSystem() => poseSystem;

    public PlayerModelSystem? GetModelSystem() => modelSystem;

    public PlayerAnimationSystem? GetAnimationSystem() => animationSystem;

    public PlayerHoldSockets? GetHoldSockets() => holdSockets;

    public UI.Animation.AnimationActionPlayer? GetAnimationPlayer() => animationSystem?.animationPlayer;

    public void BeginInteraction()
    {
        DisableControl();
        // With movement disabled, the figure is put into its idle locomotion explicitly.
        animationSystem?.PlayIdleLocomotion();
        QuestSignals.Raise(QuestSignalGroup, "InteractionStarted");
    }

    /// <summary>
    /// Restores model, movement, camera profile, emotes and phone but leaves interaction detection
    /// as it was; EndInteraction turns that on beforehand through EnableControl.
    /// </summary>
    public void ResetToFreeRoam()
    {
        modelSystem?.SetState(firstPersonModel);
        poseSystem?.DisableIK();
        movement?.Enable();
        if (cameraSystem != null)
            cameraSystem.SetProfile(firstPersonProfile);
        EnableEmotes();
        UnblockPhone();
    }

    public void EndInteraction()
    {
        // An immediate end replaces a pending delayed one, so the interaction is not ended a
        // second time later.
        CancelDelayedEnd();
        EnableControl();
        modelSystem?.SetState(firstPersonModel);
        ResetToFreeRoam();
        QuestSignals.Raise(QuestSignalGroup, "InteractionEnded");
    }

    /// <summary>
    /// A new call restarts the wait: after EndInteraction(5f), calling EndInteraction(3f) two
    /// seconds later ends the interaction at second five, through the second call alone.
    /// </summary>
    public void EndInteraction(float delay)
    {
        CancelDelayedEnd();
        delayedEnd = new CancellationTokenSource();
        // Linked so that either CancelDelayedEnd or the destruction of this component cancels the
        // wait.
        var cancel = CancellationTokenSource.CreateLinkedTokenSource(delayedEnd.Token, DestroyCancellation).Token;
        DelayedAction.Run(delay, () =>
        {
            // A frame routine of the controller: it ends when the controller's object goes.
            if (IsActiveAndEnabled)
                EndInteraction();
        }, cancel).Forget("ending the player's interaction");
    }

    public void SetAlternateView()
    {
        cameraSystem?.SetProfile(alternateProfile);
        modelSystem?.SetState(alternateModel);
    }

    public void SetFirstPersonView()
    {
        cameraSystem?.SetProfile(firstPersonProfile);
        modelSystem?.SetState(firstPersonModel);
    }

    /// <summary>
    /// Changes the model only and leaves the camera profile alone, which is what the phone's selfie
    /// switch relies on.
    /// </summary>
    public void ShowFirstPersonModel() => modelSystem?.SetState(firstPersonModel);

    public void ShowAlternateModel() => modelSystem?.SetState(alternateModel);

    /// <summary>Replaces the first-person model state; it shows at the next model change.</summary>
    public void SetFirstPersonModel(string newModelFPS) => firstPersonModel = newModelFPS;

    public void SetInteractionCamera() => cameraSystem?.SetProfile(interactionProfile);

    public void EnableEmotes()
    {
        emotesWanted = true;
        ApplyEmotes();
    }

    public void DisableEmotes()
    {
        emotesWanted = false;
        ApplyEmotes();
    }

    /// <summary>
    /// Locks the parts instead of calling DisableControl, so the phone block and emotesWanted keep
    /// their values through the pause.
    /// </summary>
    public void OnPause()
    {
        // Set before ApplyEmotes, which reads it.
        IsPaused = true;
        movement?.Lock();
        cameraSystem?.Lock();
        interaction?.Lock();
        ApplyEmotes();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        movement?.Unlock();
        cameraSystem?.Unlock();
        interaction?.Unlock();
        ApplyEmotes();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    /// <summary>
    /// Undoes the registration made in OnWorldConstruct and drops a pending delayed end, also when
    /// the component is disabled without a deconstruct.
    /// </summary>
    protected override void OnDisable()
    {
        UnregisterPausable();
        CancelDelayedEnd();
    }

    protected override void OnDestroy()
    {
        if (characterController != null)
            characterController.ColliderHit -= PushBody;
    }

    // Walking into a loose body pushes it along the player's forward.
    private void PushBody(ControllerColliderHit hit) => hit.Rigidbody?.AddImpulse(Transform.Forward);

    // Pause is an overlay on what control and interactions asked for: unpausing brings back only what was wanted.
    private void ApplyEmotes()
    {
        // For example, DisableEmotes during a pause sets emotesWanted to false, so OnUnpause lands
        // in the else branch and emotes stay off.
        if (emotesWanted && !IsPaused)
            emotes?.EnableAll();
        else
            emotes?.DisableAll();
    }

    /// <summary>
    /// Cancel has to come before Dispose, since cancelling a disposed source throws; clearing the
    /// field makes repeated calls do nothing.
    /// </summary>
    private void CancelDelayedEnd()
    {
        delayedEnd?.Cancel();
        delayedEnd?.Dispose();
        delayedEnd = null;
    }
}
