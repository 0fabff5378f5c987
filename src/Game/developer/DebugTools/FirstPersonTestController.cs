using UI.Util;

namespace Managers;

/// <summary>
/// A rigidbody-driven first-person rig for test scenes: the mouse looks, W/A/S/D walk, Left Shift sprints on a stamina
/// that runs out and cools down, Space jumps, Left Control crouches, the right mouse button zooms, and the camera bobs.
/// </summary>
public sealed partial class FirstPersonTestController : Component
{
    public const float GroundRayLength = 0.75f;

    public Camera? playerCamera;
    public Transform? joint;

    public float fieldOfView = 60f;
    public bool cameraCanMove = true;
    public bool invertCamera;
    public float mouseSensitivity = 2f;
    public float maxLookAngle = 50f;
    public bool lockCursor = true;
    public bool crosshair = true;
    public Colour crosshairColour = Colour.White;

    public bool enableZoom = true;
    public bool holdToZoom;
    public MouseButton zoomKey = MouseButton.Right;
    public float zoomFieldOfView = 30f;
    public float zoomStepTime = 5f;

    public bool playerCanMove = true;
    public float walkSpeed = 5f;
    public float maxVelocityChange = 10f;

    public bool enableJump = true;
    public Key jumpKey = Key.Space;
    public float jumpPower = 5f;

    public bool enableCrouch = true;
    public bool holdToCrouch = true;
    public Key crouchKey = Key.LeftControl;
    public float crouchHeight = 0.75f;
    public float speedReduction = 0.5f;

    /// <summary>A trigger above the crouched head: while it is inside an obstacle the rig stays crouched, as there is no room to stand.</summary>
    public WorldInteractionSystem.ObstacleSensor? headroom;

    public bool enableHeadBob = true;
    public float bobSpeed = 10f;
    public Vector3 bobAmount = new(0.15f, 0.05f, 0f);

    private Rigidbody? body;
    private Collider? bodyCollider;
    private Vector3 originalScale;
    private Vector3 jointRest;
    private float yaw;
    private float pitch;
    private float bobTimer;
    private float standingWalkSpeed;

    public bool IsGrounded { get; private set; }

    public bool IsWalking { get; private set; }

    public bool IsZoomed { get; private set; }

    public bool IsCrouched { get; private set; }

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>();
        bodyCollider = GetComponent<Collider>();
        // Contacts must not tip the rig over; the look turns it through its transform.
        if (body != null)
            body.FreezeRotation = true;
        if (playerCamera != null)
            playerCamera.FieldOfView = fieldOfView;
        originalScale = Transform.LocalScale;
        yaw = Angles.ToEuler(Transform.LocalRotation).Y;
        if (joint != null)
            jointRest = joint.LocalPosition;
        AwakeSprint();
    }

    protected override void OnEnable()
    {
        if (lockCursor)
            CursorService.LockCursor(this);
        overlay?.Root.SetActive(true);
    }

    protected override void Start() => StartOverlay();

    protected override void Update()
    {
        Look();
        UpdateZoom();
        UpdateSprint();
        CheckGround();
        UpdateJump();
        UpdateCrouch();
        if (enableHeadBob)
            HeadBob();
    }

    protected override void FixedUpdate()
    {
        if (!playerCanMove || body is null)
            return;
        var input = new Vector3(Axis(Key.D, Key.A), 0f, Axis(Key.W, Key.S));
        IsWalking = input != Vector3.Zero && IsGrounded;
        bool sprint = WantsSprint();
        var wanted = Vector3.Transform(input, Transform.Rotation) * (sprint ? sprintSpeed : walkSpeed);
        var change = wanted - body.Velocity;
        change = new Vector3(Math.Clamp(change.X, -maxVelocityChange, maxVelocityChange), 0f, Math.Clamp(change.Z, -maxVelocityChange, maxVelocityChange));
        StepSprint(sprint, change);
        body.AddForce(change, ForceMode.VelocityChange);
    }

    // A rig switched off must not keep the cursor captured or its overlay on screen.
    protected override void OnDisable()
    {
        CursorService.ReleaseCursorLock(this);
        overlay?.Root.SetActive(false);
    }

    protected override void OnDestroy() => DestroyOverlay();

    private void Look()
    {
        if (!cameraCanMove)
            return;
        yaw += LegacyAxes.MouseX * mouseSensitivity;
        pitch += (invertCamera ? 1f : -1f) * LegacyAxes.MouseY * mouseSensitivity;
        pitch = Math.Clamp(pitch, -maxLookAngle, maxLookAngle);
        Transform.LocalRotation = Angles.FromEuler(new Vector3(0f, yaw, 0f));
        if (playerCamera != null)
            playerCamera.Transform.LocalRotation = Angles.FromEuler(new Vector3(pitch, 0f, 0f));
    }

    private void UpdateZoom()
    {
        if (enableZoom && !IsSprinting && InputSystem.CurrentDevices is { } devices)
        {
            if (!holdToZoom && devices.MouseButtons.WasPressed(zoomKey))
                IsZoomed = !IsZoomed;
            else if (holdToZoom && devices.MouseButtons.WasPressed(zoomKey))
                IsZoomed = true;
            else if (holdToZoom && devices.MouseButtons.WasReleased(zoomKey))
                IsZoomed = false;
        }

        if (IsSprinting)
            IsZoomed = false;
        if (playerCamera is null)
            return;
        var (target, rate) = IsSprinting ? (sprintFieldOfView, sprintFieldOfViewStepTime)
            : IsZoomed ? (zoomFieldOfView, zoomStepTime)
            : (fieldOfView, zoomStepTime);
        float share = Math.Clamp(rate * Time.Delta, 0f, 1f);
        playerCamera.FieldOfView += (target - playerCamera.FieldOfView) * share;
    }

    // The ray starts inside the rig's own collider; a ray cast passes out of the collider it starts in.
    private void CheckGround()
    {
        var origin = Transform.Position - new Vector3(0f, Transform.LocalScale.Y * 0.5f, 0f);
        var down = Vector3.Transform(-Vector3.UnitY, Transform.Rotation);
        IsGrounded = EngineLoop.Current?.Physics.Raycast(new Ray(origin, down), out _, GroundRayLength) == true;
    }

    private void UpdateJump()
    {
        if (!enableJump || !IsGrounded || !KeyPressed(jumpKey) || body is null)
            return;
        body.AddForce(new Vector3(0f, jumpPower, 0f), ForceMode.Impulse);
        IsGrounded = false;
        if (IsCrouched && !holdToCrouch)
            StandUp();
    }

    private void UpdateCrouch()
    {
        if (!enableCrouch)
            return;
        if (!holdToCrouch && KeyPressed(crouchKey))
            standPending = IsCrouched;
        else if (holdToCrouch && KeyPressed(crouchKey))
            standPending = false;
        else if (holdToCrouch && (InputSystem.CurrentDevices?.Keys.WasReleased(crouchKey) ?? false))
            standPending = true;
        else if (!standPending && !IsCrouched)
            return;
        if (standPending)
            StandUp();
        else
            SetCrouched(true);
    }

    // Crouching twice, or standing twice, changes nothing: a sprint that stood the rig up must not let the key's release stand it up again.
    private void SetCrouched(bool crouched)
    {
        if (crouched == IsCrouched)
            return;
        IsCrouched = crouched;
        Transform.LocalScale = crouched ? originalScale with { Y = crouchHeight } : originalScale;
        if (crouched)
            standingWalkSpeed = walkSpeed;
        // Restored rather than divided back, so that a speed factor of 0 cannot leave the rig walking at infinite speed.
        walkSpeed = crouched ? walkSpeed * speedReduction : standingWalkSpeed;
        bodyCollider?.Refit();
        headroom?.GetComponent<Collider>()?.Refit(); // scaled with the rig
    }

    private bool standPending;

    // Stands now when there is room over the head, or as soon as there is.
    private void StandUp()
    {
        standPending = true;
        if (headroom is not { inside: true })
        {
            standPending = false;
            SetCrouched(false);
        }
    }

    private void HeadBob()
    {
        if (joint is null)
            return;
        if (IsWalking)
        {
            float rate = IsSprinting ? bobSpeed + sprintSpeed : IsCrouched ? bobSpeed * speedReduction : bobSpeed;
            bobTimer += Time.Delta * rate;
            joint.LocalPosition = jointRest + (bobAmount * MathF.Sin(bobTimer));
        }
        else
        {
            bobTimer = 0f;
            joint.LocalPosition = Vector3.Lerp(joint.LocalPosition, jointRest, Math.Clamp(Time.Delta * bobSpeed, 0f, 1f));
        }
    }

    private static float Axis(Key positive, Key negative) =>
        (LegacyAxes.IsKeyHeld(positive) ? 1f : 0f) - (LegacyAxes.IsKeyHeld(negative) ? 1f : 0f);

    private static bool KeyPressed(Key key) => InputSystem.CurrentDevices?.Keys.WasPressed(key) ?? false;
}
