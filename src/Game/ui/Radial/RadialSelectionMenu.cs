using Managers;
using UI.Audio;

namespace UI.Radial;

/// <summary>
/// The pie menu: a ring of buttons around a screen point, a cursor wedge that turns toward the entry the player points
/// at (with the pointer, a stick or the arrow keys), and a select button that confirms the highlighted entry on its
/// release. It lays the ring out, animates it open and closed and plays its hover and click sounds; what the entries
/// mean is the hosting panel's business. Parts found by child name: "Buttons", "Separator", "Cursor", "Background".
/// </summary>
public partial class RadialSelectionMenu : Component
{
    public const string ButtonsName = "Buttons";
    public const string SeparatorName = "Separator";
    public const string CursorName = "Cursor";
    public const string BackgroundName = "Background";

    /// <summary>The close step ends once the squared scale is this close to its target's.</summary>
    private const float CloseThreshold = 0.1f;

    private const float SoundCooldownSeconds = 0.05f;
    private const float LargeScale = 10f;

    private readonly List<RadialMenuButton> buttons = [];
    private readonly RadialRingLayout layout = new();
    private RadialMenuButton? highlightedButton;
    private float soundCooldown;

    public event Action? Opened;

    public event Action? Closed;

    /// <summary>The default origin's share of the screen's width and height (from the top left).</summary>
    public float DefaultOriginX { get; set; } = 0.5f;

    public float DefaultOriginY { get; set; } = 0.5f;

    /// <summary>The share of the remaining way that scaling, turning and tilting cover each frame; closing uses three times it.</summary>
    public float Smoothing { get; set; } = 0.145f;

    public RadialScaleMode OpenMode { get; set; } = RadialScaleMode.Zero;

    public RadialScaleMode CloseMode { get; set; } = RadialScaleMode.Large;

    public float TargetScale { get; set; } = 1f;

    /// <summary>Distance of the button centres from the origin, in reference pixels.</summary>
    public float ButtonRadius { get; set; } = 85f;

    /// <summary>The cursor points at the centre of the highlighted segment rather than at the pointer.</summary>
    public bool SnapCursor { get; set; } = true;

    public bool Tilt { get; set; } = true;

    public float TiltAngle { get; set; } = 15f;

    public bool Separators { get; set; } = true;

    /// <summary>The resource path of the separator template; none draws no separators.</summary>
    public string? SeparatorTemplate { get; set; }

    /// <summary>The button action ("Map/Action") that selects: pressed to press an entry, released on it to confirm.</summary>
    public string SelectButtonName { get; set; } = RadialInput.SelectAction;

    public RadialInputMode InputMode { get; set; } = RadialInputMode.Pointer;

    /// <summary>Degrees added to every segment's angle (separators excepted).</summary>
    public float AngleOffset { get; set; }

    /// <summary>The two-axis action ("Map/Action") of <see cref="RadialInputMode.Axes"/>, which also takes over from the pointer when deflected.</summary>
    public string AimActionName { get; set; } = RadialInput.AimAction;

    /// <summary>The vector of <see cref="RadialInputMode.Custom"/>.</summary>
    public Vector2 CustomInput { get; set; }

    public Transform? ButtonRoot { get; set; }

    public Transform? SeparatorRoot { get; set; }

    public RadialMenuCursor? Cursor { get; set; }

    public UIImage? Backdrop { get; set; }

    public string HoverSound { get; set; } = SoundIds.RadialMenuHover;

    public string ClickedSound { get; set; } = SoundIds.RadialMenuClick;

    public IReadOnlyList<RadialMenuButton> Buttons => buttons;

    /// <summary>The screen point the ring is centred on, in pixels from the top left.</summary>
    public Vector2 Origin { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool IsOpen { get; private set; }

    public RadialMenuButton? PressedButton { get; private set; }

    /// <summary>Setting nothing or the same button does nothing; another button is stored and plays the hover sound.</summary>
    public RadialMenuButton? HighlightedButton
    {
        get => highlightedButton;
        set
        {
            if (value is null || value == highlightedButton)
                return;
            highlightedButton = value;
            PlayHoverSound();
        }
    }

    public static float SegmentAngle(int count) => RadialGeometry.SegmentAngle(count);

    public static float SegmentFill(int count) => RadialGeometry.SegmentFill(count);

    public static float SegmentStartAngle(int index, int count) => RadialGeometry.SegmentStartAngle(index, count);

    public static float VectorAngle(Vector2 v) => RadialGeometry.VectorAngle(v);

    public float RelativeAngle(float angle) => RadialGeometry.RelativeAngle(angle, AngleOffset);

    public int NearestSegment(float relativeAngle) => RadialGeometry.NearestSegment(relativeAngle, buttons.Count);

    public static void UnhighlightButton(RadialMenuButton button) => button?.Unhighlight();

    /// <summary>Opens at <paramref name="origin"/> (screen pixels from the top left), or at the default origin.</summary>
    public void Open(Vector2? origin = null)
    {
        FindPartsIfNeeded();
        SceneObject.SetActive(true);
        Origin = origin ?? DefaultOrigin();
        IsOpen = true;
        // A press the last opening confirmed would otherwise come back pressed.
        if (PressedButton != null)
        {
            PressedButton.Release();
            PressedButton = null;
        }

        Transform.LocalScale = new Vector3(OpenMode == RadialScaleMode.Large ? LargeScale : 0f);
        Transform.LocalPosition = new Vector3(Origin, 0f);
        layout.PlaceRoot(this);
        input.Reset();
        Cursor?.ShowAvailable();
        OnOpened();
    }

    /// <summary>Raises <see cref="Closed"/>, then animates the ring away; a menu that is not open just deactivates.</summary>
    public void Close()
    {
        OnClosed();
        if (!IsOpen)
        {
            Deactivate();
            return;
        }

        IsOpen = false;
        Cursor?.Hide();
    }

    public void Deactivate() => SceneObject.SetActive(false);

    /// <summary>Scales the menu from <paramref name="startScale"/> to <paramref name="endScale"/> over <paramref name="duration"/>, then runs <paramref name="callback"/>.</summary>
    public void AnimateScale(float startScale, float endScale, float duration, Action? callback)
    {
        Tweens.Kill(this);
        Transform.LocalScale = new Vector3(startScale);
        Transform.ScaleTo(endScale, duration).WithEase(Ease.Linear).UsingUnscaledTime().WithId(this).LinkTo(SceneObject)
            .OnComplete(() =>
            {
                Transform.LocalScale = new Vector3(endScale);
                callback?.Invoke();
            });
    }

    protected virtual void OnOpened() => Opened?.Invoke();

    protected virtual void OnClosed() => Closed?.Invoke();

    protected override void Update()
    {
        if (soundCooldown > 0f)
            soundCooldown -= Time.UnscaledDelta;
        if (IsOpen)
            OpenUpdate();
        else
            CloseUpdate();
    }

    protected override void LateUpdate() => layout.Apply(this);

    private void OpenUpdate()
    {
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, new Vector3(TargetScale), Math.Clamp(Smoothing, 0f, 1f));
        TrackPointer();
        if (Cursor is { IsActiveAndEnabled: true })
            HandleButton();
    }

    private void CloseUpdate()
    {
        var target = new Vector3(CloseMode == RadialScaleMode.Large ? LargeScale : 0f);
        var scale = Vector3.Lerp(Transform.LocalScale, target, Math.Clamp(Smoothing * 3f, 0f, 1f));
        Transform.LocalScale = scale;
        if (scale.LengthSquared() - target.LengthSquared() <= CloseThreshold)
            Deactivate();
    }

    private Vector2 DefaultOrigin() => new Vector2(DefaultOriginX, DefaultOriginY) * (EngineLoop.Current?.Backend.Window.Size ?? Vector2.Zero);

    private void PlayHoverSound() => PlaySound(HoverSound);

    private void PlayClickSound() => PlaySound(ClickedSound);

    // The two sounds share one cooldown, so a fast sweep over the ring does not rattle.
    private void PlaySound(string id)
    {
        if (soundCooldown > 0f)
            return;
        if (ServiceLocator.TryGet<IAudioManager>(out var audio))
            audio.PlayOneShot(id);
        soundCooldown = SoundCooldownSeconds;
    }
}
