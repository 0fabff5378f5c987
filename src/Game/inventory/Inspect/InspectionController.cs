using Managers;
using UI;
using UI.Input;

namespace InspectionSystem;

/// <summary>
/// Inspect mode: holds one object in front of the main camera, drawn alone on black, turns it while the pointer drags
/// and moves it nearer or farther with the wheel, between <see cref="MinDistance"/> and <see cref="MaxDistance"/>. Each
/// inspection pushes "UIPanelGroup" and pops it when it ends (UI "Exit", the panel's done button, or the world going);
/// the object goes back where it stood.
/// </summary>
public sealed class InspectionController : Component
{
    private readonly List<Collider> heldColliders = [];
    private readonly Dictionary<SceneObject, int> savedLayers = [];
    private IInspectable? current;
    private Transform? pivot;
    private Transform? camera;
    private Camera? cameraComponent;
    private (Colour Background, CameraClearFlags Flags, int Mask) savedCamera;
    private (Transform? Parent, Vector3 Position, Quaternion Rotation) savedPlace;
    private IInputManager? input;
    private InputAction? click;
    private InputAction? pointerDelta;
    private InputAction? scroll;
    private PanelHold? hold;
    private InspectionPanel? panel;

    public float RotateSpeed { get; set; } = 5f; // degrees per unit of pointer movement
    public float ZoomSpeed { get; set; } = 5f; // metres per unit of scroll per second
    public float MaxDistance { get; set; } = 5f; // also where an inspection starts
    public float MinDistance { get; set; } = 1f;

    public float Distance { get; private set; }

    public bool IsActive { get; private set; }

    public IInspectable? Current => current;

    public Transform? Pivot => pivot;

    /// <summary>Starts inspecting <paramref name="inspectable"/> before <paramref name="cam"/>, the main camera by default; an inspection already running is ended first.</summary>
    public void Begin(IInspectable inspectable, Transform? cam = null)
    {
        ArgumentNullException.ThrowIfNull(inspectable);
        if (IsActive)
            End();
        cameraComponent = cam?.SceneObject.GetComponent<Camera>() ?? (cam is null ? EngineLoop.Current?.Rendering.MainCamera : null);
        camera = cam ?? cameraComponent?.Transform;
        if (camera is null)
            return;
        current = inspectable;
        Distance = MaxDistance;
        pivot = new SceneObject("InspectionPivot", Transform).Transform;
        pivot.Rotation = Quaternion.Identity;
        PlacePivot();
        var root = inspectable.Root;
        savedPlace = (root.Parent, root.LocalPosition, root.LocalRotation);
        inspectable.Prepare(FacingCamera(camera));
        root.SetParent(pivot, keepWorldPlacement: false);
        root.LocalPosition = -inspectable.Centre;
        HoldColliders(root);
        Isolate(root.SceneObject);
        if (inspectable.Sides.Count > 0)
            inspectable.ShowSide(inspectable.Sides[0]);
        DarkenCamera();
        BindInput();
        OpenPanel(inspectable.Sides);
        IsActive = true;
    }

    /// <summary>Ends the inspection: the object goes back, the panel closes, the input group is popped.</summary>
    public void End()
    {
        if (!IsActive)
            return;
        IsActive = false;
        UnbindInput();
        if (panel != null)
        {
            panel.DoneClicked -= End;
            if (panel.IsOpen)
                panel.Hide();
            panel = null;
        }

        if (current is { } inspected)
        {
            inspected.Release();
            var root = inspected.Root;
            ReleaseColliders();
            RestoreLayers();
            if (!root.SceneObject.IsDestroyed)
            {
                root.SetParent(savedPlace.Parent, keepWorldPlacement: false);
                root.LocalPosition = savedPlace.Position;
                root.LocalRotation = savedPlace.Rotation;
            }
        }

        if (cameraComponent is { IsDestroyed: false } cam)
        {
            cam.Background = savedCamera.Background;
            cam.ClearFlags = savedCamera.Flags;
            cam.CullingMask = savedCamera.Mask;
        }

        DestroyHolders();
        current = null;
    }

    protected override void Update()
    {
        if (!IsActive || pivot is null || camera is null)
            return;
        if (!IsPointerOverUI())
        {
            Rotate();
            Zoom();
        }

        PlacePivot();
    }

    // The sky of the day's cycle repaints the background as the clock runs; black wins while an inspection lasts.
    protected override void LateUpdate()
    {
        if (IsActive && cameraComponent is { IsDestroyed: false } cam)
            cam.Background = Colour.Black;
    }

    protected override void OnDisable() => End();

    // A turn about the vertical that points +z back at the camera, so a side's angles read the same from any spot.
    private static Quaternion FacingCamera(Transform cam)
    {
        var forward = cam.Forward;
        return forward.X == 0f && forward.Z == 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-forward.X, -forward.Z));
    }

    private void Rotate()
    {
        if (click?.IsPressed() != true || pivot is null || camera is null)
            return;
        var d = pointerDelta?.ReadValue<Vector2>() ?? Vector2.Zero;
        if (d == Vector2.Zero)
            return;
        const float toRadians = MathF.PI / 180f;
        var q = Quaternion.CreateFromAxisAngle(camera.Up, RotateSpeed * -d.X * toRadians)
            * Quaternion.CreateFromAxisAngle(camera.Right, d.Y * RotateSpeed * toRadians);
        pivot.Rotation = Quaternion.Normalize(q * pivot.Rotation);
    }

    private void Zoom()
    {
        var wheel = scroll?.ReadValue<Vector2>() ?? Vector2.Zero;
        Distance = Math.Clamp(Distance - (wheel.Y * ZoomSpeed * Time.Delta), MinDistance, MaxDistance);
    }

    private void PlacePivot()
    {
        if (pivot is null || camera is null)
            return;
        pivot.Position = camera.Position + (camera.Forward * Distance);
    }

    // Held up before the camera, the object must not shove the player or catch the clicks that turn it.
    private void HoldColliders(Transform root)
    {
        foreach (var collider in root.SceneObject.GetComponentsInChildren<Collider>().Where(c => c.Enabled))
        {
            collider.Enabled = false;
            heldColliders.Add(collider);
        }
    }

    private void ReleaseColliders()
    {
        foreach (var collider in heldColliders.Where(c => !c.IsDestroyed))
            collider.Enabled = true;
        heldColliders.Clear();
    }

    // The camera draws the inspected object alone, on black: the room around it would crowd it.
    private void DarkenCamera()
    {
        if (cameraComponent is not { } cam)
            return;
        savedCamera = (cam.Background, cam.ClearFlags, cam.CullingMask);
        cam.Background = Colour.Black;
        cam.ClearFlags = CameraClearFlags.SolidColor;
        cam.CullingMask = 1 << GameLayers.Preview;
    }

    private void Isolate(SceneObject obj)
    {
        savedLayers[obj] = obj.Layer;
        obj.Layer = GameLayers.Preview;
        foreach (var child in obj.Transform.Children)
            Isolate(child.SceneObject);
    }

    private void RestoreLayers()
    {
        foreach (var (obj, layer) in savedLayers)
        {
            if (!obj.IsDestroyed)
                obj.Layer = layer;
        }

        savedLayers.Clear();
    }

    private void BindInput()
    {
        input ??= ServiceLocator.Get<IInputManager>();
        hold ??= new PanelHold(this, End);
        hold.Take();
        click = input?.FindAction("UI", "Click");
        pointerDelta = input?.FindAction("UI", "PointerDelta");
        scroll = input?.FindAction("UI", "ScrollWheel_Normalized");
    }

    private void UnbindInput()
    {
        hold?.Release();
    }

    private void OpenPanel(IReadOnlyList<InspectionSide> sides)
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIIds.InspectionPanel) || ui.GetUI(UIIds.InspectionPanel) is not InspectionPanel found)
            return;
        panel = found;
        if (!panel.IsOpen)
            ui.OpenUI(UIIds.InspectionPanel);
        panel.BuildSideButtons(sides);
        panel.DoneClicked += End;
    }

    private void DestroyHolders()
    {
        if (pivot != null)
            SceneObject.Destroy(pivot.SceneObject);
        pivot = null;
    }

    private bool IsPointerOverUI() =>
        InputSystem.CurrentDevices is { } devices && EngineLoop.Current?.UI.IsPointerOverUI(devices.MousePosition) == true;
}
