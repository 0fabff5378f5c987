/*
 * Switches the on-screen touch controls between fixed layouts. Setting UIMode runs three steps in
 * order: HideEverything clears the screen, ShowMode turns on what the new mode needs, and
 * FollowCaptions copies each button's resulting state to its separate caption. Kit widgets are
 * switched through Visible and Activated, plain objects through SetActive. Widget references may
 * be null and are then skipped. A new control has to be added to HideEverything as well as to its
 * modes, or it stays on after the mode changes.
 */
using UI.Input;

namespace UI.Hud;

/// <summary>
/// The touch controls of a scene: it shows exactly the set of on-screen widgets that fits the current <see cref="UIMode"/>.
/// Other systems set the mode and never single widgets. Only touch devices place it, so on the desktop there is none:
/// <see cref="Instance"/> stays null and every caller skips it.
/// </summary>
public sealed class MobileUISystem : Component, IMobileControls
{
    public TouchButton? interactBtn;
    public TouchButton? straightShotBtn;
    public TouchButton? curveShotBtn;
    public TouchButton? takePhoto;
    public TouchButton? switchCamera;
    public TouchPad? touchPad;
    public SceneObject? putTheBallBtn;
    public SceneObject? startShootingBtn;
    public SceneObject? exitBtn;
    public SceneObject? settingBtn;
    public SceneObject? sprintBtn;
    public SceneObject? jyBase;
    public SceneObject? joyStick;
    public SceneObject? flip;
    public SceneObject? ball;
    public SceneObject? menu;
    public UIText? interactText;
    public UIText? flipText;
    public UIText? ballText;
    public UIText? menuText;
    public UIText? takePhotoText;
    public UIText? switchCameraText;
    public UIText? straightShotText;
    public UIText? curveShotText;
    public UIText? sprintText;
    public Canvas? canvas;
    public Mode defaultMode = Mode.Normal;

    /// <summary>
    /// Starts equal to the layout the template builds, so the first switch to Normal is skipped.
    /// </summary>
    private Mode mode = Mode.Normal;

    /// <summary>
    /// A static constructor runs once per process, so the reset handler is registered once however
    /// many controls are created.
    /// </summary>
    static MobileUISystem() => ProcessStatics.OnReset(() => Instance = null);

    /// <summary>The touch-control layouts.</summary>
    public enum Mode
    {
        Normal = 0,
        OnlyExit = 1,
        Camera = 2,
        FootballShot = 3,
        Sit = 4,
        PullTheBall = 5,
        StartShooting = 6,
        Positioning = 7,
        HideAll = 8,
    }

    /// <summary>The touch controls created last; null where there are none.</summary>
    public static MobileUISystem? Instance { get; private set; }

    /// <summary>Setting the mode it has does nothing; another mode hides every control, then shows the new mode's.</summary>
    public Mode UIMode
    {
        get => mode;
        set
        {
            if (value == mode)
                return;
            // Stored before the widgets change, so code that reads UIMode during the switch sees
            // the new mode.
            mode = value;
            HideEverything();
            ShowMode(value);
            // Has to come last, since it reads the visibility that the two calls before it have
            // settled.
            FollowCaptions();
        }
    }

    public void ShowNormal() => UIMode = Mode.Normal;

    public void ShowOnlyExit() => UIMode = Mode.OnlyExit;

    protected override void Awake() => Instance = this;

    /// <summary>
    /// With the default Normal the setter returns at once and the built layout stands; another
    /// default is laid out here.
    /// </summary>
    protected override void Start() => UIMode = defaultMode;

    protected override void OnDestroy()
    {
        // Newer controls may already have taken over Instance; destroying the older ones must not
        // clear it.
        if (Instance == this)
            Instance = null;
    }

    private void HideEverything()
    {
        exitBtn?.SetActive(false);
        SetStandardControls(false);
        foreach (var button in new[] { takePhoto, switchCamera, interactBtn, straightShotBtn, curveShotBtn })
            Show(button, false);
        // The pad's image has its own switch, which SetStandardControls does not touch.
        SetPadImage(false);
        putTheBallBtn?.SetActive(false);
        startShootingBtn?.SetActive(false);
    }

    private void ShowMode(Mode mode)
    {
        // Only turns things on, relying on HideEverything having run. HideAll has no case, so it
        // leaves the screen empty.
        switch (mode)
        {
            case Mode.Normal:
                SetStandardControls(true);
                Show(interactBtn, true);
                SetPadImage(true);
                break;
            case Mode.OnlyExit:
                exitBtn?.SetActive(true);
                break;
            case Mode.Camera:
                exitBtn?.SetActive(true);
                SetLookControls(true);
                Show(takePhoto, true);
                Show(switchCamera, true);
                SetPadImage(true);
                break;
            // Leaves the pad and the joystick off, so the player can neither look nor walk by
            // touch in this mode.
            case Mode.FootballShot:
                settingBtn?.SetActive(true);
                Show(curveShotBtn, true);
                break;
            case Mode.Sit:
                exitBtn?.SetActive(true);
                // The pad alone, without the joystick: a seated player can look around but not
                // walk.
                SetPad(true);
                SetPadImage(true);
                break;
            // The three modes differ only in their extra button: PullTheBall and StartShooting
            // each show their own, and Positioning selects null and shows none.
            case Mode.PullTheBall or Mode.StartShooting or Mode.Positioning:
                settingBtn?.SetActive(true);
                (mode == Mode.PullTheBall ? putTheBallBtn : mode == Mode.StartShooting ? startShootingBtn : null)?.SetActive(true);
                SetLookControls(true);
                sprintBtn?.SetActive(true);
                SetPadImage(true);
                break;
        }
    }

    private void SetStandardControls(bool on)
    {
        // Sets the controls that Normal shows, apart from the interact button and the pad's image,
        // which callers switch themselves.
        settingBtn?.SetActive(on);
        SetLookControls(on);
        foreach (var obj in new[] { flip, ball, menu, sprintBtn })
            obj?.SetActive(on);
    }

    private void SetLookControls(bool on)
    {
        SetPad(on);
        jyBase?.SetActive(on);
        joyStick?.SetActive(on);
    }

    private void SetPad(bool on)
    {
        if (touchPad is null)
            return;
        // Both are needed: Visible controls drawing and catching touches, Activated whether the
        // pad answers.
        touchPad.Visible = on;
        touchPad.Activated = on;
    }

    private void SetPadImage(bool on)
    {
        if (touchPad?.Image is { } image)
            image.Enabled = on;
    }

    private static void Show(TouchButton? button, bool on)
    {
        if (button is null)
            return;
        button.Visible = on;
        button.Activated = on;
    }

    private void FollowCaptions()
    {
        Follow(interactText, interactBtn);
        Follow(takePhotoText, takePhoto);
        Follow(switchCameraText, switchCamera);
        Follow(curveShotText, curveShotBtn);
        Follow(straightShotText, straightShotBtn);
        Follow(flipText, flip);
        Follow(ballText, ball);
        Follow(menuText, menu);
        Follow(sprintText, sprintBtn);
    }

    private static void Follow(UIText? caption, TouchButton? button)
    {
        // A missing button counts as hidden, so its caption does not stay on the screen alone.
        if (caption != null)
            caption.Enabled = button?.Visible ?? false;
    }

    private static void Follow(UIText? caption, SceneObject? obj)
    {
        // Plain objects have no Visible flag, so the object's own active state decides.
        if (caption != null)
            caption.Enabled = obj?.ActiveSelf ?? false;
    }
}
