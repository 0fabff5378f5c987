/*
 * Each frame, while detecting and not locked, Update casts rays from the camera and either focuses
 * the object found or releases the old focus. Focusing pushes an input group with one hint per
 * offered option and keeps its id, so that the same group can be popped when the focus ends. A key
 * or the touch button leads to Choose, which drops the focus before it calls Interact on the
 * object. Bind must have supplied the player first, or Choose does nothing; Enable and Disable
 * attach and detach the input handlers as a pair.
 */
using Managers;
using UI.Cameras;
using UI.Hud;
using UI.Input;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// The player's part that finds the interactable object in front of the camera, offers its options as hints on
/// Interact_1 to Interact_4 and starts the chosen one.
/// </summary>
public sealed class PlayerInteractionController : Component, IPlayerSubsystem
{
    public const int MaxOptions = 4;
    public const float RayLength = 300f;

    /// <summary>
    /// The rays' tilts below the view's centre, in degrees, tried in turn: a bed or a chair lies below the eyes, and is
    /// found from a standing distance looking ahead, not only when looked down at from beside it.
    /// </summary>
    public static readonly float[] ReachTilts = [0f, 10f, 20f, 30f];

    public MobileUISystem? mobileUI;
    public LayerMask layerMask = LayerMask.DefaultRaycastLayers;
    public InteractionOptionBar? optionBar;
    public string[] actionNames = ["Interact_1", "Interact_2", "Interact_3", "Interact_4"];
    public float chooseCooldown = 0.1f;
    public Engine.Rendering.Camera? camera;
    public InteractObject? focused;
    public Interaction[] focusedInteractions = [];
    public bool detecting;
    public bool locked;
    public double nextChooseTime;
    public IPlayerController? player;
    public string? focusInputCommandId;
    public PromptAnchor hintAnchor = PromptAnchor.CenterLeft;

    /// <summary>
    /// Kept as fields because Disable must remove the very delegates Enable added; a lambda written
    /// anew there would not match and would stay subscribed.
    /// </summary>
    private readonly Action<InputActionContext>[] chooseHandlers;
    private InputAction?[] actions = new InputAction?[MaxOptions];
    private IInputManager? inputManager;
    private bool warnedTooMany;

    public PlayerInteractionController()
    {
        chooseHandlers = [_ => ChooseByKey(0), _ => ChooseByKey(1), _ => ChooseByKey(2), _ => ChooseByKey(3)];
    }

    public void Bind(PlayerController player)
    {
        this.player = player;
        optionBar?.RefreshKeys();
        optionBar?.HideFocus();
        camera = ServiceLocator.Get<ICameraManager>()?.MainCamera;
        inputManager = ServiceLocator.Get<IInputManager>();
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct() => ReleaseFocus();

    public void Enable()
    {
        // A second call would subscribe every handler twice, while Disable removes each only once.
        if (detecting)
            return;
        detecting = true;
        focused = null;
        inputManager ??= ServiceLocator.Get<IInputManager>();
        // Without an input manager the slots stay null, and the loops here and in Disable skip
        // them.
        if (inputManager?.Actions is { } all)
            actions = [all.Player.Interact_1, all.Player.Interact_2, all.Player.Interact_3, all.Player.Interact_4];
        optionBar?.Show();
        for (int i = 0; i < MaxOptions; i++)
        {
            if (actions[i] is { } action)
                action.Performed += chooseHandlers[i];
        }

        mobileUI ??= MobileUISystem.Instance;
        if (mobileUI?.interactBtn is { } button)
            button.PressedDown += ChooseByTouch;
    }

    public void Disable()
    {
        if (!detecting)
            return;
        detecting = false;
        optionBar?.Hide();
        for (int i = 0; i < MaxOptions; i++)
        {
            if (actions[i] is { } action)
                action.Performed -= chooseHandlers[i];
        }

        if (mobileUI?.interactBtn is { } button)
            button.PressedDown -= ChooseByTouch;
    }

    public void Lock()
    {
        locked = true;
        optionBar?.Hide();
    }

    public void Unlock()
    {
        locked = false;
        // Unlocking while detection is off leaves the bar hidden until Enable shows it.
        if (detecting)
            optionBar?.Show();
    }

    /// <summary>One detection pass now.</summary>
    public void DetectNow()
    {
        var target = FindTarget();
        if (target != null)
            Focus(target);
        else
            ReleaseFocus();
    }

    /// <summary>Chooses option <paramref name="index"/> of the focused object, as its key does.</summary>
    public void Choose(int index)
    {
        // With six interactions the limit is min(6, 4) = 4, so index 3 passes and index 4 is
        // ignored.
        if (Time.SinceStart < nextChooseTime || focused is null || player is null || index >= Math.Min(focusedInteractions.Length, MaxOptions))
            return;
        // The local keeps the object while the focus is taken down, so Interact starts with the
        // hint group already popped and no focus set.
        var target = focused;
        PopFocusGroup();
        optionBar?.HideFocus();
        target.Unfocus();
        nextChooseTime = Time.SinceStart + chooseCooldown;
        focused = null;
        target.Interact(index, player);
    }

    protected override void Update()
    {
        if (detecting && !locked)
            DetectNow();
    }

    protected override void OnDestroy()
    {
        Disable();
        PopFocusGroup();
    }

    private InteractObject? FindTarget()
    {
        camera ??= ServiceLocator.Get<ICameraManager>()?.MainCamera;
        if (camera is null || EngineLoop.Current is not { } loop)
            return null;
        var forward = camera.Transform.Forward;
        // A vector shorter than about 0.00001 has no usable direction to normalize.
        if (forward.LengthSquared() < 1e-10f)
            return null;
        var ahead = System.Numerics.Vector3.Normalize(forward);
        var right = camera.Transform.Right;
        // The first tilt that yields a target wins, so an object straight ahead beats one lower
        // down. A hit on something not interactable, or too far away, only moves the search on to
        // the next tilt.
        foreach (float tilt in ReachTilts)
        {
            var direction = System.Numerics.Vector3.Transform(ahead, System.Numerics.Quaternion.CreateFromAxisAngle(right, tilt * MathF.PI / 180f));
            // Starting 0.1 behind the camera lengthens the measured distance by as much: a surface
            // 2.0 away reads 2.1 when compared with interactionDistance.
            var origin = camera.Transform.Position - (0.1f * direction);
            if (loop.Physics.Raycast(new Ray(origin, direction), out var hit, RayLength, layerMask) && Reached(hit) is { } target)
                return target;
        }

        return null;
    }

    // The interactable a ray hit, when the hit lies within its reach.
    private static InteractObject? Reached(RaycastHit hit)
    {
        var obj = hit.Collider.SceneObject;
        var target = obj.Tag == InteractObject.InteractTag ? obj.GetComponent<InteractObject>() : null;
        // A collider without the tag or component can still lead to its target through a
        // reference; the target's own tag is checked below in either case.
        target ??= obj.GetComponent<InteractObjectReference>()?.GetTarget();
        return target != null && target.SceneObject.Tag == InteractObject.InteractTag && hit.Distance <= target.interactionDistance ? target : null;
    }

    private void Focus(InteractObject obj)
    {
        // Staying on the same object returns here every frame, so its interactions are read once
        // per focus, and later changes show only after focus is lost and regained.
        if (!obj.IsActiveAndEnabled || obj == focused)
            return;
        if (focused != null)
        {
            PopFocusGroup();
            focused.Unfocus();
            optionBar?.HideFocus();
        }

        focused = obj;
        focusedInteractions = obj.GetInteractions();
        obj.Focus();
        optionBar?.ShowFocus(obj, focusedInteractions);
        if (focusedInteractions.Length > MaxOptions && !warnedTooMany)
        {
            warnedTooMany = true;
            Log.Warning("Too many first interaction");
        }

        var hints = new List<InputActionOverride>();
        // Hint i, actionNames[i] and the index Choose passes to Interact all mean the same
        // interaction, so their order must agree. actionNames needs an entry for each hint shown.
        for (int i = 0; i < Math.Min(focusedInteractions.Length, MaxOptions); i++)
            hints.Add(new InputActionOverride(actionNames[i], true, hintAnchor, true, focusedInteractions[i].name, obj.ShowsLocked));
        focusInputCommandId = inputManager?.PushInputGroup(InputGroupNames.PlayerMovement, new() { ["Player"] = hints });
    }

    private void ReleaseFocus()
    {
        if (focused is null)
            return;
        PopFocusGroup();
        optionBar?.HideFocus();
        focused.Unfocus();
        focused = null;
    }

    private void PopFocusGroup()
    {
        // The id is cleared before popping, so a repeated call, as from OnDestroy after a choice,
        // does nothing.
        var command = focusInputCommandId;
        focusInputCommandId = null;
        if (command != null)
            inputManager?.PopInputGroup(command);
    }

    // Interact_1 chooses on the desktop too: only a shown touch layout takes option 0 over to its own button.
    private void ChooseByKey(int index)
    {
        // Only option 0 has a touch button, so the other keys keep working beside the touch
        // layout.
        if (index == 0 && TouchLayoutShown())
            return;
        Choose(index);
    }

    private void ChooseByTouch()
    {
        if (TouchLayoutShown())
            Choose(0);
    }

    private bool TouchLayoutShown() => mobileUI?.canvas is { } canvas && canvas.IsActiveAndEnabled;
}
