/*
 * Turns move input into one character controller move per frame and publishes the result in State,
 * which other parts such as the camera read. Bind must come first, as it supplies the controller
 * and the active effects; Enable then creates the input reader that Update requires. Update runs
 * only while enabled and not locked. Effects act through a speed factor and a sprint block, both
 * cached and recomputed when the effect manager reports a change.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// Walks the player with its character controller from the "Player" map's move input: speeds up and slows down at
/// a fixed rate, sprints while sprint is held, and falls under gravity off the ground. It never turns the player:
/// the look camera does, so forward is where the player looks.
/// </summary>
public sealed class PlayerMovementSystem : Component, IPlayerSubsystem
{
    public float walkSpeed = 2f;
    public float sprintSpeed = 5.335f;
    public float acceleration = 10f;
    public float gravity = -15f;

    private PlayerController? player;
    private CharacterController? characterController;
    private EffectManager? effects;
    private PlayerInputReader? reader;
    private float currentSpeed;
    private float verticalVelocity;
    private bool enabled;
    private bool locked;
    private float speedFactor = 1f;
    private bool sprintBlocked;

    public event Action? MovementEnabled;

    public event Action? MovementDisabled;

    public MovementState State { get; private set; } = new();

    /// <summary>Enabled and not locked: the move runs each frame.</summary>
    public bool IsMoving => enabled && !locked;

    /// <summary>Whether the character controller stood on ground after its last move.</summary>
    public bool IsGrounded => characterController?.IsGrounded == true;

    public float CurrentSpeed => currentSpeed;

    public float VerticalVelocity => verticalVelocity;

    public void Bind(PlayerController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
        characterController = player.GetCharacterController();
        State = new MovementState();
        effects = ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager;
        if (effects != null)
            effects.EffectsChanged += RefreshEffects;
        RefreshEffects();
    }

    public void OnWorldDeconstruct()
    {
        if (effects != null)
            effects.EffectsChanged -= RefreshEffects;
    }

    public void Enable()
    {
        if (characterController != null)
            characterController.Enabled = true;
        // Releasing the previous reader keeps a repeated Enable from leaving its handlers on the
        // sprint action. The new reader starts with sprint not held, until the action is performed
        // again.
        reader?.Release();
        reader = new PlayerInputReader();
        reader.Bind(ServiceLocator.Get<IInputManager>());
        enabled = true;
        MovementEnabled?.Invoke();
    }

    public void Disable()
    {
        reader?.Release();
        reader = null;
        if (characterController != null)
            characterController.Enabled = false;
        enabled = false;
        currentSpeed = 0f;
        State.measuredSpeed = 0f;
        MovementDisabled?.Invoke();
    }

    public void Lock()
    {
        // Clears the speed so that walking builds up from rest after Unlock. Unlike Disable, this
        // keeps the reader, so a sprint key let go during the lock is still noticed.
        currentSpeed = 0f;
        State.measuredSpeed = 0f;
        locked = true;
    }

    public void Unlock() => locked = false;

    protected override void Update()
    {
        if (!IsMoving || reader is null || characterController is null || player is null)
            return;
        float delta = Engine.Loop.Time.Delta;
        reader.Read();
        var move = reader.move;
        float target = move.LengthSquared() < 1e-10f ? 0f : (!reader.sprintHeld || sprintBlocked ? walkSpeed : sprintSpeed);
        target *= speedFactor;
        // With the default acceleration of 10, reaching the walk speed of 2 from rest takes 0.2 s,
        // and going on to the sprint speed of 5.335 about another 0.33 s.
        currentSpeed = Approach.MoveTowards(currentSpeed, target, acceleration * delta);
        var local = new Vector3(move.X, 0f, move.Y);
        State.direction = local.Length() > 1e-5f ? Vector3.Normalize(local) : Vector3.Zero;
        var body = player.GetPlayerObject().Transform;
        var world = Vector3.Zero;
        if (move != Vector2.Zero)
        {
            // Input is turned into world space along the body's axes and then normalised, so a
            // half-tilted stick moves as fast as a full one and diagonals gain no speed.
            world = (body.Right * move.X) + (body.Forward * move.Y);
            world = world.Length() > 1e-5f ? Vector3.Normalize(world) : Vector3.Zero;
        }

        characterController.Move((world * currentSpeed * delta) + new Vector3(0f, verticalVelocity * delta, 0f));
        State.measuredSpeed = characterController.Velocity.Length();
        // Must follow the move, since IsGrounded reflects it; the new fall speed takes effect next
        // frame. Off the ground, a 0.02 s frame adds -0.3 m/s.
        verticalVelocity = characterController.IsGrounded ? 0f : verticalVelocity + (gravity * delta);
    }

    protected override void OnDestroy() => reader?.Release();

    private void RefreshEffects()
    {
        // Starts from neutral values each time, so ended effects leave nothing behind. Factors
        // multiply: 0.5 and 0.8 give 0.4, lowering a sprint of 5.335 to 2.134. A single no-sprint
        // effect is enough to block sprinting.
        speedFactor = 1f;
        sprintBlocked = false;
        if (effects is null)
            return;
        foreach (var effect in effects.ActiveEffects)
        {
            if (effect is IMovementSpeedEffect speed)
                speedFactor *= speed.SpeedFactor;
            sprintBlocked |= effect is INoSprintEffect;
        }
    }
}
