/*
 * Runs the photo camera while the app is open: LateUpdate aims it each frame, and its target
 * texture decides whether it feeds the small viewfinder or the full-size capture. Taking a picture
 * spans several frames: TryTakePhoto redirects the camera, PollCapture waits until the texture has
 * been drawn, Keep shows and saves the result, and EndPreview turns it into the thumbnail.
 * OnOpened takes the camera, the cursor and the input group, and OnClosed gives them all back,
 * finishing or dropping whatever is under way. Timing uses unscaled time, so the game's time scale
 * does not affect it.
 */
using Managers;
using UI.Input;
using UI.Cameras;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone as a camera: the rig's photo camera shows the view ahead of the player (or the player, as a selfie) on
/// the screen; the wheel zooms in four steps, a click takes a picture at most once a second and a right click turns
/// the camera round. A picture is drawn at 1080 × 1920, shown for two seconds, kept as the thumbnail and saved in the
/// career's folder.
/// </summary>
public sealed class CameraApp : PhoneApp
{
    public const string AppId = "cameraApp";
    public const int PhotoWidth = 1080;
    public const int PhotoHeight = 1920;
    public const float BaseFieldOfView = 75f;
    public const float ShotCooldown = 1f;
    public const float PreviewSeconds = 2f;
    public const string OpenSignal = "CamAppOpen";
    public const string PictureSignal = "PictureTaken";
    public const string SelfieSignal = "SelfiTaken";

    // A picture the backend has not drawn by then (there is no window) is given up.
    private const float CaptureTimeout = 1f;
    private const float SelfieDistance = 0.9f;

    /// <summary>
    /// ZoomIndex points into this list, and index 1, the plain 1× view, is where each mode starts.
    /// </summary>
    public static readonly IReadOnlyList<float> ZoomSteps = [0.5f, 1f, 2f, 5f];

    public UIRawImage? Viewfinder;
    public UIImage? Thumbnail;
    public UIImage? Preview;
    public CameraZoomMarks? ZoomMarks;

    /// <summary>
    /// A quarter of the photo's width and height, so the viewfinder frames the same 9:16 picture at
    /// far less cost.
    /// </summary>
    private readonly RenderTexture viewfinderTexture = new(270, 480);
    /// <summary>
    /// Created with the first picture and reused for later ones.
    /// </summary>
    private RenderTexture? capture;
    private IInputManager? input;
    private string? inputGroupId;
    private InputAction? zoomAction, clickAction, switchAction;
    private Camera? photoCamera;
    private double lastShot;
    private double captureStarted;
    /// <summary>
    /// The texture's version when the picture was asked for; a different one means the view has
    /// been drawn since.
    /// </summary>
    private int captureVersion;
    /// <summary>
    /// The mode at the click, so turning the camera before the picture arrives does not change
    /// which signal is raised.
    /// </summary>
    private CameraAppMode captureMode;
    private bool capturing;
    /// <summary>
    /// Seconds until the preview closes; above zero only while a picture is being shown.
    /// </summary>
    private float previewLeft;
    /// <summary>
    /// The picture in the preview, waiting to become LastPhoto; null once EndPreview has handed it
    /// over.
    /// </summary>
    private Sprite? shownPhoto;
    private UISprite? shownSprite;

    public CameraAppMode Mode { get; private set; } = CameraAppMode.Back;

    public int ZoomIndex { get; private set; } = 1;

    public float Zoom => ZoomSteps[ZoomIndex];

    /// <summary>The last picture taken, kept as the thumbnail once its preview ends.</summary>
    public Sprite? LastPhoto { get; private set; }

    /// <summary>The file of the last picture, or null before one was saved.</summary>
    public string? LastPhotoPath { get; private set; }

    public bool IsPreviewShown => Preview?.SceneObject.ActiveSelf ?? false;

    public Camera? PhotoCamera => photoCamera;

    public override void Initialize(PhoneAppDefinition appData, PhoneAppIcon? icon, PhoneController phone)
    {
        base.Initialize(appData, icon, phone);
        // The template fills in the viewfinder and the other views, so it must run before they are
        // used.
        CameraTemplate.Build(this);
        if (Viewfinder != null)
            Viewfinder.RenderTexture = viewfinderTexture;
        input = ServiceLocator.Get<IInputManager>();
        // Set one cooldown back so that the very first click is accepted.
        lastShot = Time.UnscaledSinceStart - ShotCooldown;
    }

    protected override void OnOpened()
    {
        if (ServiceLocator.Get<ICameraManager>() is { } cameras)
        {
            cameras.SetAuxiliaryObjectActive(true);
            photoCamera = cameras.RigTransform.FindRecursive(CameraManagerRig.PhotoCameraName)?.SceneObject.GetComponent<Camera>();
        }

        // Without the camera the app still opens and takes input, but TryTakePhoto refuses every
        // picture.
        if (photoCamera is null)
            Log.Warning($"The phone's camera found no '{CameraManagerRig.PhotoCameraName}' on the camera rig; the screen stays dark.");
        else
            photoCamera.TargetTexture = viewfinderTexture;
        // Each opening starts with the back camera at 1×, whatever was in use at the last closing.
        Mode = CameraAppMode.Back;
        ApplyMode();
        CursorService.HideCursor(this);
        CursorService.LockCursor(this);
        // The id is kept because OnClosed needs it to pop this same group.
        inputGroupId = input?.PushInputGroup(InputGroupNames.CameraAppGroup);
        BindInput();
        Phone?.RaiseSignal(OpenSignal);
    }

    protected override void OnClosed()
    {
        ServiceLocator.Get<ICameraManager>()?.SetAuxiliaryObjectActive(false);
        UnbindInput();
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        // A picture still being drawn is dropped here. This must come before the camera is
        // released below, since EndCapture points it back at the viewfinder.
        EndCapture();
        if (previewLeft > 0f)
            EndPreview(); // the picture still becomes the thumbnail
        if (Mode == CameraAppMode.Selfie)
            (Phone?.Owner as IPhoneCameraSubject)?.SetSelfieView(false);
        if (photoCamera != null)
            photoCamera.TargetTexture = null;
        // The camera is looked up afresh at the next opening.
        photoCamera = null;
        input?.PopInputGroup(inputGroupId);
        inputGroupId = null;
    }

    protected override void LateUpdate()
    {
        if (photoCamera != null)
            Aim(photoCamera);
        // Polled before the countdown, so a picture that arrives in this frame starts its preview
        // at once.
        if (capturing)
            PollCapture();
        if (previewLeft > 0f)
        {
            previewLeft -= Time.UnscaledDelta;
            if (previewLeft <= 0f)
                EndPreview();
        }
    }

    /// <summary>One zoom step up for a positive <paramref name="scroll"/>, else one down, within the four steps.</summary>
    public void Scroll(float scroll)
    {
        if (IsPaused)
            return;
        // At the last step, 5×, scrolling up gives index 4, which is held at 3. A scroll of 0
        // would count as down, so OnZoom filters it out.
        ZoomIndex = Math.Clamp(ZoomIndex + (scroll > 0f ? 1 : -1), 0, ZoomSteps.Count - 1);
        ApplyZoom(Zoom);
    }

    public void SwitchCamera()
    {
        if (IsPaused)
            return;
        Mode = Mode == CameraAppMode.Back ? CameraAppMode.Selfie : CameraAppMode.Back;
        ApplyMode();
    }

    /// <summary>Takes a picture unless the app is paused or the last was taken less than <see cref="ShotCooldown"/> ago.</summary>
    public bool TryTakePhoto()
    {
        // A refused click leaves lastShot alone, so clicking fast does not lengthen the wait.
        if (IsPaused || Time.UnscaledSinceStart - lastShot < ShotCooldown || photoCamera is null)
            return false;
        lastShot = Time.UnscaledSinceStart;
        capture ??= new RenderTexture(PhotoWidth, PhotoHeight);
        // Read-back is on only during a capture, so that the drawn pixels can be turned into a
        // sprite.
        capture.ReadBack = true;
        // Noted before the camera is redirected, so that the first drawing into the texture counts
        // as new.
        captureVersion = capture.Version;
        captureStarted = Time.UnscaledSinceStart;
        captureMode = Mode;
        capturing = true;
        photoCamera.TargetTexture = capture;
        return true;
    }

    /// <summary>
    /// Tells the phone's owner which view is wanted, resets the zoom and aims at once, so that the
    /// new mode does not wait for the next LateUpdate.
    /// </summary>
    private void ApplyMode()
    {
        (Phone?.Owner as IPhoneCameraSubject)?.SetSelfieView(Mode == CameraAppMode.Selfie);
        ZoomIndex = 1;
        ApplyZoom(Zoom);
        if (photoCamera != null)
            Aim(photoCamera);
    }

    private void ApplyZoom(float zoom)
    {
        // The field narrows with the square root of the zoom: 0.5× gives about 106°, 1× 75°, 2×
        // about 53° and 5× about 33.5°.
        if (photoCamera != null)
            photoCamera.FieldOfView = BaseFieldOfView / MathF.Abs(MathF.Sqrt(zoom));
        ZoomMarks?.SetZoom(zoom);
    }

    // The back camera sees what the player sees; the selfie camera stands an arm's length ahead, turned to the player.
    private void Aim(Camera camera)
    {
        // With no main camera the pose stays as it was. If both were the same camera, the selfie
        // branch would push it away from itself each frame.
        if (ServiceLocator.Get<ICameraManager>()?.MainCamera is not { } main || main == camera)
            return;
        camera.Background = main.Background;
        var eye = main.Transform.Position;
        var forward = main.Transform.Forward;
        if (Mode == CameraAppMode.Back)
        {
            camera.Transform.Position = eye;
            camera.Transform.Rotation = main.Transform.Rotation;
            return;
        }

        // Only the horizontal direction counts, so looking up or down does not move the selfie
        // camera over or under the player. Looking straight up or down leaves almost no length to
        // normalize, so +Z stands in.
        var flat = new Vector3(forward.X, 0f, forward.Z);
        flat = flat.LengthSquared() > 1e-6f ? Vector3.Normalize(flat) : Vector3.UnitZ;
        camera.Transform.Position = eye + (flat * SelfieDistance) + new Vector3(0f, 0.05f, 0f);
        // From 0.05 above the eye to 0.25 below it is a drop of 0.3 over 0.9, a downward tilt of
        // about 18°.
        camera.LookAt(eye - new Vector3(0f, 0.25f, 0f));
    }

    private void PollCapture()
    {
        if (capture is null)
            return;
        if (capture.Version != captureVersion)
        {
            // The sprite is made before EndCapture, which switches read-back off.
            var photo = capture.ToSprite("Photo");
            EndCapture();
            Keep(photo);
            // Raised after Keep, so listeners find the preview up and the save attempted;
            // LastPhoto still holds the earlier picture until the preview ends.
            Phone?.RaiseSignal(captureMode == CameraAppMode.Back ? PictureSignal : SelfieSignal);
        }
        else if (Time.UnscaledSinceStart - captureStarted > CaptureTimeout)
        {
            Log.Warning("The phone's camera got no picture: nothing drew its view (there is no window).");
            EndCapture();
        }
    }

    /// <summary>
    /// Stops waiting and returns the camera to the viewfinder. It does nothing when no capture is
    /// running, so OnClosed may call it freely.
    /// </summary>
    private void EndCapture()
    {
        if (!capturing)
            return;
        capturing = false;
        if (capture != null)
            capture.ReadBack = false;
        if (photoCamera != null)
            photoCamera.TargetTexture = viewfinderTexture;
    }

    private void Keep(Sprite photo)
    {
        // The cooldown is shorter than the preview, so a second picture can replace one still on
        // show. The first is saved, but never becomes the thumbnail.
        shownPhoto = photo;
        shownSprite = UISprite.From(photo);
        if (Preview != null)
        {
            Preview.Sprite = shownSprite;
            Preview.SceneObject.SetActive(true);
        }

        previewLeft = PreviewSeconds;
        var taken = DateTime.Now;
        string? location = EngineLoop.Current?.Scenes.ActiveScene?.Name;
        // When saving returns no path, the path of the last saved picture stays.
        LastPhotoPath = CameraPhotos.Save(photo, taken, location) ?? LastPhotoPath;
    }

    /// <summary>
    /// Reached when the countdown runs out or the app closes early; either way the picture shown
    /// becomes the thumbnail.
    /// </summary>
    private void EndPreview()
    {
        previewLeft = 0f;
        Preview?.SceneObject.SetActive(false);
        if (shownPhoto is null)
            return;
        LastPhoto = shownPhoto;
        shownPhoto = null;
        if (Thumbnail != null)
        {
            Thumbnail.Sprite = shownSprite;
            Thumbnail.Colour = Colour.White;
        }
    }

    private void BindInput()
    {
        // Clears older handlers first, so that binding twice cannot make one click count twice.
        UnbindInput();
        zoomAction = input?.FindAction("UI", "ScrollWheel_Normalized");
        clickAction = input?.FindAction("UI", "Click");
        switchAction = input?.FindAction("UI", "RightClick");
        if (zoomAction != null)
            zoomAction.Performed += OnZoom;
        if (clickAction != null)
            clickAction.Performed += OnClick;
        if (switchAction != null)
            switchAction.Performed += OnSwitch;
    }

    private void UnbindInput()
    {
        if (zoomAction != null)
            zoomAction.Performed -= OnZoom;
        if (clickAction != null)
            clickAction.Performed -= OnClick;
        if (switchAction != null)
            switchAction.Performed -= OnSwitch;
        // Forgetting the actions makes a second call harmless.
        zoomAction = clickAction = switchAction = null;
    }

    private void OnZoom(InputActionContext context)
    {
        float y = context.ReadValue<Vector2>().Y;
        if (y != 0f)
            Scroll(y);
    }

    private void OnClick(InputActionContext context)
    {
        // Only a value that reads as pressed takes a picture, so a release does not.
        if (context.ReadValueAsButton())
            TryTakePhoto();
    }

    private void OnSwitch(InputActionContext context)
    {
        if (context.ReadValueAsButton())
            SwitchCamera();
    }
}
