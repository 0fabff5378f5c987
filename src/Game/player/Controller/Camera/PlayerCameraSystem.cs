using Managers;
using SaveLoadSystem;
using UI.Cameras;
using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// The player's first-person look. While active it feeds the "Player"/"Look" action and the touch look axes into
/// the current profile's pan/tilt, scaled by the sensitivity setting; in free play it turns the body toward the
/// view, places the pivot on the pitch curve and widens the field of view with running speed.
/// </summary>
public sealed class PlayerCameraSystem : Component, IPlayerSubsystem
{
    private const float DelayedEnableSeconds = 0.5f;

    public float verticalLookSpeed = 350f;
    public float horizontalLookSpeed = 350f;
    public float bodyTurnRate = 20f;
    public float baseFieldOfView = 75f;
    public float fieldOfViewPerSpeed = 2f;
    public float pitchFieldOfView = 2f;
    public Func<float, float> fieldOfViewCurve = t => EaseCurvesInOut(t);
    public float fieldOfViewRate = 4f;
    public Vector2 pitchRange = new(-70f, 70f);
    public SceneObject? body;
    public Transform? pivot;
    public List<Transform> pitchCurvePoints = [];
    public VirtualCamera? mainVirtualCamera;

    private PlayerController? player;
    private IDataManager? data;
    private Camera? mainCamera;
    private CameraProfile? profile;
    private CameraMode mode;
    private CameraPanTilt? profileLook;
    private CameraPanTilt? mainLook;
    private float sensitivity;
    private float fieldOfView;
    private bool enabled;
    private bool locked;
    private CancellationTokenSource? delayedEnable;
    private CameraTransition? transition;

    public bool IsActive => enabled && !locked;

    public PlayerController? Player => player;

    public PlayerMovementSystem? Movement { get; private set; }

    public CameraProfile? Profile => profile;

    public float FieldOfView => fieldOfView;

    public void Bind(PlayerController player)
    {
        ArgumentNullException.ThrowIfNull(player);
        this.player = player;
        Movement = player.GetMovementSystem();
        enabled = false;
        data = ServiceLocator.Get<IDataManager>();
        mainCamera = ServiceLocator.Get<ICameraManager>()?.MainCamera;
        fieldOfView = baseFieldOfView;
        mainLook = mainVirtualCamera?.GetComponent<CameraPanTilt>();
        transition = new CameraTransition(this);
    }

    public void OnWorldDeconstruct() => CancelDelayedEnable();

    public void Enable()
    {
        enabled = true;
        Refresh();
    }

    public void Disable()
    {
        CancelDelayedEnable();
        enabled = false;
        Refresh();
    }

    public void Lock()
    {
        locked = true;
        Refresh();
    }

    public void Unlock()
    {
        locked = false;
        Refresh();
    }

    /// <summary>Makes <paramref name="data"/> the current profile and turns the camera on.</summary>
    public void SetProfile(CameraProfile data)
    {
        ArgumentNullException.ThrowIfNull(data);
        CancelDelayedEnable();
        Activate(data);
        enabled = true;
        Refresh();
        UseCutInFreePlay();
    }

    /// <summary>Makes <paramref name="fpsCamData"/> the current profile; the camera turns on half a second later.</summary>
    public void SetProfileDelayed(CameraProfile fpsCamData)
    {
        ArgumentNullException.ThrowIfNull(fpsCamData);
        CancelDelayedEnable();
        Activate(fpsCamData);
        delayedEnable = new CancellationTokenSource();
        var cancel = CancellationTokenSource.CreateLinkedTokenSource(delayedEnable.Token, DestroyCancellation).Token;
        DelayedAction.Run(DelayedEnableSeconds, Enable, cancel).Forget("turning the player's camera on");
        UseCutInFreePlay();
    }

    /// <summary>Flies the pose entry's dolly camera into the pose; <paramref name="callback"/> runs on arrival.</summary>
    public void PlayEnterTransition(PlayerPoseEntry entry, Action? callback) => transition?.PlayEnterTransition(entry, callback);

    /// <summary>Flies back out of the pose entered last; <paramref name="exitComplete"/> runs at the track's start.</summary>
    public void PlayExitTransition(Action? exitComplete)
    {
        if (transition is null)
            exitComplete?.Invoke(); // not bound yet: there is no flight to leave
        else
            transition.PlayExitTransition(exitComplete);
    }

    /// <summary>Clears the look axes' input names and, while inactive, their input values.</summary>
    public void Refresh()
    {
        if (profileLook is null)
            return;
        profileLook.Pan.InputAxisName = "";
        profileLook.Tilt.InputAxisName = "";
        if (IsActive)
        {
            profileLook.Tilt.MaxSpeed = verticalLookSpeed * sensitivity;
            profileLook.Pan.MaxSpeed = horizontalLookSpeed * sensitivity;
        }
        else
        {
            profileLook.Pan.InputValue = 0f;
            profileLook.Tilt.InputValue = 0f;
        }
    }

    protected override void Update()
    {
        // The platform's look binding: the "Player"/"Look" action drives the profile's axes while the camera is active.
        if (profileLook is null || !IsActive)
            return;
        var look = ServiceLocator.TryGet<IInputManager>(out var input) && input?.Actions?.Player.Look is { Enabled: true } action
            ? action.ReadValue<Vector2>()
            : Vector2.Zero;
        profileLook.Pan.InputValue = look.X;
        profileLook.Tilt.InputValue = look.Y;
    }

    protected override void LateUpdate()
    {
        if (!IsActive)
            return;
        float delta = Engine.Loop.Time.Delta;
        if (profileLook != null)
            ApplySensitivity();
        if (mode != CameraMode.FreeFPS)
            return;
        TurnBody(delta);
        if (profileLook != null)
            UpdatePivotAndFieldOfView(delta);
    }

    protected override void OnDestroy() => CancelDelayedEnable();

    private void Activate(CameraProfile data)
    {
        profile = data;
        mode = data.mode;
        profileLook = data.virtualCamera?.GetComponent<CameraPanTilt>();
        if (data.virtualCamera != null)
            ServiceLocator.Get<ICameraManager>()?.SwitchToVirtualCamera(data.virtualCamera);
    }

    private void UseCutInFreePlay()
    {
        if (mode == CameraMode.FreeFPS)
            ServiceLocator.Get<ICameraManager>()?.SetDefaultBlend(CameraBlendStyle.EaseIn, 0f);
    }

    private void ApplySensitivity()
    {
        sensitivity = data?.GetContainer(nameof(SettingsData)) is SettingsData { Values: { } values } ? values.sensitivity : 1f;
        var look = profileLook!; // checked by the caller
        look.Pan.MaxSpeed = horizontalLookSpeed * sensitivity;
        look.Tilt.MaxSpeed = verticalLookSpeed * sensitivity;
        // The touch look pad has no axes yet; once it has, its "LookHorizontal"/"LookVertical" × delta × 16 (vertical × −16) add here.
    }

    private void TurnBody(float delta)
    {
        var camera = mainCamera ?? ServiceLocator.Get<ICameraManager>()?.MainCamera;
        var target = body ?? player?.GetPlayerObject();
        if (camera is null || target is null)
            return;
        var turned = Approach.MoveTowards(target.Transform.Forward, camera.Transform.Forward with { Y = 0f }, bodyTurnRate * delta);
        if (turned.LengthSquared() > 1e-8f)
            target.Transform.Rotation = Rotations.LookRotation(turned);
    }

    private void UpdatePivotAndFieldOfView(float delta)
    {
        float tilt = mainLook?.Tilt.Value ?? 0f;
        float span = pitchRange.Y - pitchRange.X;
        float t = span == 0f ? 0f : Math.Clamp((tilt - pitchRange.X) / span, 0f, 1f);
        if (pivot != null && pitchCurvePoints.Count >= 3)
        {
            var a = Vector3.Lerp(pitchCurvePoints[0].Position, pitchCurvePoints[1].Position, t);
            var b = Vector3.Lerp(pitchCurvePoints[1].Position, pitchCurvePoints[2].Position, t);
            pivot.Position = Vector3.Lerp(a, b, t);
        }

        float sprint = Movement?.sprintSpeed ?? 0f;
        float speed = Math.Clamp(Movement?.State.measuredSpeed ?? 0f, 0f, MathF.Max(sprint, 0f));
        float u = sprint > 0f ? Math.Clamp(speed / sprint, 0f, 1f) : 0f;
        float target = baseFieldOfView + (speed * fieldOfViewPerSpeed * fieldOfViewCurve(u));
        fieldOfView += (target - fieldOfView) * Math.Clamp(delta * fieldOfViewRate, 0f, 1f);
        if (mainVirtualCamera != null)
            mainVirtualCamera.FieldOfView = (pitchFieldOfView * t) + fieldOfView;
    }

    private void CancelDelayedEnable()
    {
        delayedEnable?.Cancel();
        delayedEnable?.Dispose();
        delayedEnable = null;
    }

    // Smooth step from (0, 0) to (1, 1) with flat ends.
    private static float EaseCurvesInOut(float t) => t * t * (3f - (2f * t));
}
