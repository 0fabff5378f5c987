using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// First-person walking and looking on the free-training pitch: the move stick walks at a speed set by the player's
/// positioning, sprint adds half again, the look axes turn the body and pitch the head, gravity keeps it on the ground.
/// </summary>
public sealed class FreeTrainingPlayerMover : PausableComponent, IInGameWorldListener
{
    public const float SprintFactor = 1.5f;
    public const float LookRate = 16f;

    public Transform? LookPivot;
    public CharacterController? Controller;
    public FootstepSoundPlayer? Footsteps;
    public float WalkSpeedMin = 4f;
    public float WalkSpeedMax = 7f;
    public float WalkSpeed = 6f;
    public float Gravity = -9.81f;

    private InputAction? move;
    private InputAction? sprint;
    private InputAction? look;
    private IDataManager? data;
    private float verticalVelocity;

    public bool MoveEnabled { get; private set; }

    /// <summary>The head's pitch in degrees, within [-90, 90].</summary>
    public float Pitch { get; private set; }

    public void OnWorldConstruct()
    {
    }

    /// <summary>Takes the walk speed from the positioning stat and the input actions.</summary>
    public void OnWorldInitialize()
    {
        data = ServiceLocator.Get<IDataManager>();
        RegisterPausable();
        var positioning = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry?.GetStat<PositioningStat>();
        WalkSpeed = SpeedFor(positioning?.ModifiedValue ?? 0f);
        var actions = ServiceLocator.Get<IInputManager>()?.Actions;
        move = actions?.Player.Move;
        sprint = actions?.Player.Sprint;
        look = actions?.Player.Look;
    }

    public void OnWorldDeconstruct()
    {
        UnregisterPausable();
        CursorService.ReleaseCursorLock(this);
    }

    /// <summary>The walking speed for a positioning value: 4 m/s at 0, 7 m/s at 100 or more.</summary>
    public float SpeedFor(float positioning) => WalkSpeedMin + ((WalkSpeedMax - WalkSpeedMin) * Math.Clamp(positioning / 100f, 0f, 1f));

    public void EnableMovement()
    {
        MoveEnabled = true;
        Controller?.Enabled = true;
        CursorService.LockCursor(this);
        if (LookPivot != null)
        {
            float degrees = Engine.Maths.Rotations.ToEulerDegrees(LookPivot.LocalRotation).X;
            Pitch = degrees > 180f ? degrees - 360f : degrees;
        }
    }

    public void DisableMovement()
    {
        MoveEnabled = false;
        CursorService.ReleaseCursorLock(this);
        Controller?.Enabled = false;
    }

    /// <summary>Turns about the body's up axis and pitches the head by the look input; the pitch stays within [-90, 90].</summary>
    public void Look(Vector2 axes, float sensitivity, float delta)
    {
        Pitch = Math.Clamp(Pitch - (sensitivity * axes.Y * delta * LookRate), -90f, 90f);
        if (LookPivot != null)
            LookPivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Pitch * MathF.PI / 180f);
        Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, sensitivity * axes.X * delta * LookRate * MathF.PI / 180f);
    }

    protected override void Update()
    {
        if (!MoveEnabled || IsPaused)
            return;
        float delta = Time.Delta;
        bool grounded = Controller?.IsGrounded ?? true;
        if (grounded && verticalVelocity < 0f)
            verticalVelocity = -2f;
        float sensitivity = data?.GetContainer(nameof(SettingsData)) is SettingsData { Values: { } values } ? values.sensitivity : 1f;
        Look(look?.ReadValue<Vector2>() ?? Vector2.Zero, sensitivity, delta);
        var m = move?.ReadValue<Vector2>() ?? Vector2.Zero;
        var direction = (Transform.Right * m.X) + (Transform.Forward * m.Y);
        float speed = WalkSpeed * (sprint?.IsPressed() == true ? SprintFactor : 1f);
        verticalVelocity += Gravity * delta;
        var motion = (direction * speed * delta) + new Vector3(0f, verticalVelocity * delta, 0f);
        if (Controller != null)
            Controller.Move(motion);
        else
            Transform.Position += motion;
        Footsteps?.TickFootsteps(m.Length());
    }
}
