/*
 * Feeds the movement system's direction and measured speed, smoothed each frame, into the
 * parameters of the locomotion mixers. Bind comes first, as it finds the movement system;
 * OnWorldConstruct then subscribes to its events, builds the mixers and starts them. From there
 * the movement events and Enable or Disable switch the updates on and off, while Lock holds them
 * back separately.
 */
using UI.Animation;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// The player's locomotion blend: idle, walk and sprint mixed by the measured speed, each walk and sprint mixed by
/// the move direction, both smoothed.
/// </summary>
public sealed class PlayerAnimationSystem : Component, IPlayerSubsystem
{
    public AnimationActionPlayer? animationPlayer;
    public float directionRate = 5f;
    public float speedRate = 5f;

    private PlayerController? player;
    private PlayerMovementSystem? movement;
    private LinearMixerState? locomotion;
    private DirectionalMixerState? walkMixer;
    private DirectionalMixerState? sprintMixer;
    private Vector2 smoothedDirection;
    private float smoothedSpeed;
    private bool enabled;
    private bool locked;

    /// <summary>
    /// The two flags are independent: movement events during a lock still change enabled, so Unlock
    /// resumes the blend only if enabled is true by then.
    /// </summary>
    public bool IsActive => enabled && !locked;

    public PlayerController? Player => player;

    public PlayerMovementSystem? Movement => movement;

    public LinearMixerState? Locomotion => locomotion;

    public void Bind(PlayerController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
        movement = player.GetMovementSystem();
        if (animationPlayer is { IsInitialized: false })
            animationPlayer.Initialize();
    }

    /// <summary>
    /// Without a bound movement system the mixers are still built, from the fallback speeds 2 and
    /// 5.335, but Update returns early and the body stays idle.
    /// </summary>
    public void OnWorldConstruct()
    {
        if (movement != null)
        {
            movement.MovementEnabled += OnMovementEnabled;
            movement.MovementDisabled += OnMovementDisabled;
        }

        (locomotion, walkMixer, sprintMixer) = HumanoidClips.Locomotion(movement?.walkSpeed ?? 2f, movement?.sprintSpeed ?? 5.335f);
        ResetParameters();
        PlayLocomotion();
        enabled = true;
    }

    public void OnWorldDeconstruct()
    {
        if (movement is null)
            return;
        movement.MovementEnabled -= OnMovementEnabled;
        movement.MovementDisabled -= OnMovementDisabled;
    }

    /// <summary>
    /// Unlike OnMovementEnabled, this does not play the locomotion again; it only lets Update drive
    /// the parameters.
    /// </summary>
    public void Enable() => enabled = true;

    public void Disable()
    {
        enabled = false;
        ResetParameters();
    }

    /// <summary>
    /// Locking zeroes nothing, so the blend freezes at its last parameters.
    /// </summary>
    public void Lock() => locked = true;

    public void Unlock() => locked = false;

    /// <summary>Zeroes the blend parameters; the smoothed values stay, so the blend resumes from them.</summary>
    public void ResetParameters()
    {
        if (locomotion != null)
            locomotion.Parameter = 0f;
        if (sprintMixer != null)
            sprintMixer.Parameter = Vector2.Zero;
        if (walkMixer != null)
            walkMixer.Parameter = Vector2.Zero;
    }

    /// <summary>Stands the body idle: the parameters zeroed and the locomotion played.</summary>
    public void PlayIdleLocomotion()
    {
        ResetParameters();
        PlayLocomotion();
    }

    protected override void Update()
    {
        if (!IsActive || movement is null || locomotion is null)
            return;
        float delta = Engine.Loop.Time.Delta;
        var state = movement.State;
        // The direction's X and Z become the blend's two axes; its vertical part is dropped.
        smoothedDirection = Approach.MoveTowards(smoothedDirection, new Vector2(state.direction.X, state.direction.Z), directionRate * delta);
        // The rate is per second: at 5 and a 0.02 s frame the step is at most 0.1, so going from 0
        // to a speed of 2 takes 0.4 s.
        smoothedSpeed = Approach.MoveTowards(smoothedSpeed, state.measuredSpeed, speedRate * delta);
        locomotion.Parameter = smoothedSpeed;
        sprintMixer!.Parameter = smoothedDirection; // built with the locomotion
        walkMixer!.Parameter = smoothedDirection;
    }

    private void PlayLocomotion()
    {
        if (locomotion != null && animationPlayer is { IsInitialized: true })
            animationPlayer.PlayState(locomotion);
    }

    private void OnMovementEnabled()
    {
        enabled = true;
        PlayLocomotion();
    }

    private void OnMovementDisabled()
    {
        // Clearing the flag keeps Update from overwriting the zeroed parameters on the next frame.
        enabled = false;
        ResetParameters();
    }
}
