using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using UI.Hud;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The first-person runner of the positioning levels: "Move" runs it on its own axes at a speed set by the player's
/// positioning stat, the look axes turn its body and tilt its camera pivot. Input counts only while movement is enabled
/// and the game is not paused.
/// </summary>
public sealed class PositioningPlayerMover : PausableComponent, IInGameWorldListener
{
    public const float LookRate = 16f;

    public CharacterController? Controller;
    public float MinSpeed = 4f;
    public float MaxSpeed = 7f;
    public float MoveSpeed = 6f;
    public FootstepSoundPlayer? Footsteps;

    /// <summary>The transform that carries the camera's pitch.</summary>
    public Transform? LookPivot { get; set; }

    /// <summary>The camera under the pivot; it shakes on <see cref="Shake"/>.</summary>
    public Transform? CameraTransform;

    private Quaternion storedCameraRotation = Quaternion.Identity;
    private IDataManager? data;
    private IInputManager? input;
    private Tween shake;

    public float Pitch { get; private set; }

    public bool MovementEnabled { get; private set; }

    /// <summary>The camera sway while running, 1 still, up to 1.5 at full stride; it does not change while movement is off or paused.</summary>
    public float NoiseFrequency { get; private set; } = 1f;

    /// <summary>The sway's strength: 1 while movement is on, 0 otherwise.</summary>
    public float NoiseAmplitude { get; private set; }

    /// <summary>The speed for a positioning stat of <paramref name="stat"/>: min to max over 0 to 100, clamped.</summary>
    public float SpeedFor(float stat) => MinSpeed + ((MaxSpeed - MinSpeed) * Math.Clamp(stat / 100f, 0f, 1f));

    public void OnWorldInitialize()
    {
        data = ServiceLocator.Get<IDataManager>();
        RegisterPausable();
        float stat = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<PositioningStat>()?.ModifiedValue ?? 0f;
        MoveSpeed = SpeedFor(stat);
        input = ServiceLocator.Get<IInputManager>();
        NoiseAmplitude = 0f;
        if (CameraTransform != null)
            storedCameraRotation = CameraTransform.LocalRotation;
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        UnregisterPausable();
        shake.Kill();
    }

    public void EnableMovement()
    {
        MovementEnabled = true;
        if (Controller != null)
            Controller.Enabled = true;
        CursorService.LockCursor(this);
        CursorService.HideCursor(this);
        NoiseAmplitude = 1f;
        if (MobileUISystem.Instance is { } mobile)
            mobile.UIMode = MobileUISystem.Mode.Positioning;
    }

    public void DisableMovement()
    {
        MovementEnabled = false;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        if (Controller != null)
            Controller.Enabled = false;
        NoiseAmplitude = 0f;
    }

    /// <summary>The camera level again, facing along the body.</summary>
    public void ResetLook()
    {
        Pitch = 0f;
        if (LookPivot != null)
            LookPivot.LocalRotation = Quaternion.Identity;
        if (CameraTransform != null)
            CameraTransform.LocalRotation = storedCameraRotation;
    }

    /// <summary>A short jolt of the camera (a landing, a jump).</summary>
    public void Shake()
    {
        if (CameraTransform is not { } camera)
            return;
        shake.Complete();
        var rest = camera.LocalPosition;
        shake = Tweens.To(() => 0f, f => camera.LocalPosition = rest + new Vector3(0f, -0.08f * MathF.Sin(f * MathF.PI), 0f), 1f, 0.2f)
            .LinkTo(SceneObject)
            .OnKill(() => camera.LocalPosition = rest);
    }

    /// <summary>Seconds to run straight (all three axes) to <paramref name="zone"/> at the current speed.</summary>
    public float TimeToReach(Transform zone) => Vector3.Distance(Transform.Position, zone.Position) / MoveSpeed;

    public override void OnPause()
    {
        IsPaused = true;
        shake.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        shake.Play();
    }

    protected override void Update() => Tick(Time.Delta);

    protected override void OnDestroy()
    {
        UnregisterPausable();
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
    }

    /// <summary>One frame of look and run; nothing while movement is off or paused.</summary>
    public void Tick(float delta)
    {
        if (!MovementEnabled || IsPaused)
            return;
        float s = data?.GetContainer(nameof(SettingsData)) is SettingsData { Values: { } values } ? values.sensitivity : 1f;
        var look = input?.Actions?.Player.Look is { Enabled: true } lookAction ? lookAction.ReadValue<Vector2>() : Vector2.Zero;
        Pitch = Math.Clamp(Pitch - (s * look.Y * delta * LookRate), -90f, 90f);
        if (LookPivot != null)
            LookPivot.LocalRotation = Rotations.FromEulerDegrees(new Vector3(Pitch, 0f, 0f));
        Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Transform.Up, s * look.X * delta * LookRate * MathF.PI / 180f) * Transform.Rotation);
        var move = input?.Actions?.Player.Move is { Enabled: true } moveAction ? moveAction.ReadValue<Vector2>() : Vector2.Zero;
        var motion = ((Transform.Right * move.X) + (Transform.Forward * move.Y)) * MoveSpeed * delta;
        if (Controller is { IsActiveAndEnabled: true } controller)
            controller.Move(motion);
        else
            Transform.Position += motion;
        NoiseFrequency = (move.Length() * 0.5f) + 1f;
        Footsteps?.TickFootsteps(move.Length());
    }
}
