/*
 * Assembles the touch controls' object tree in code and wires each widget into a MobileUISystem,
 * which later shows and hides them by mode. Register files Build under Path; Build creates the
 * canvas, then the pad, joystick and buttons through Disc, Button and Plain, and attaches the
 * system last. The tree must leave Build looking like Mode.Normal, because the system skips
 * setting a mode it already has. Offsets count from the anchor with y growing downwards, so bottom
 * controls have a negative y.
 */
using Managers;

namespace UI.Hud;

/// <summary>
/// Builds the touch controls of a world: a joystick bottom left, the look pad over the right half, the action buttons
/// bottom right, exit and settings at the top. Touch devices place it in their worlds; the desktop never does.
/// </summary>
public static class MobileControlsTemplate
{
    public const string Path = "Prefabs/UI/MobileControls";

    /// <summary>Above the world's HUD, below the panels.</summary>
    public const int SortOrder = 50;

    private static readonly Colour pad = new(255, 255, 255, 10);
    private static readonly Colour knob = new(236, 240, 244, 120);
    private static readonly Colour well = new(12, 18, 26, 120);

    /// <summary>
    /// Only hands over the delegate; nothing is built until the template is asked for.
    /// </summary>
    public static void Register() => Resources.RegisterTemplate(Path, Build);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, "MobileControls", out var canvas, SortOrder);
        // Created early to collect the references but added to the root only at the end, so its
        // fields are filled before its Awake or Start can run.
        var system = new MobileUISystem { canvas = canvas };

        var padObject = UIBuild.Panel(root, "TouchPad", pad, out var padImage);
        // Anchors from 0.5 to 1 across and 0 to 1 down stretch the pad over the right half at any
        // screen size.
        padObject.Rect().AnchorMin = new Vector2(0.5f, 0f);
        padObject.Rect().AnchorMax = Vector2.One;
        // TouchWidget.Visible works through this group; without it, setting Visible would change
        // only the flag.
        padObject.AddComponent(new CanvasGroup());
        system.touchPad = padObject.AddComponent(new TouchPad { Image = padImage });

        // The base and the knob share a centre; the knob is created second, so it is drawn on top.
        system.jyBase = Disc(root, "JoystickBase", well, new Vector2(0f, 1f), new Vector2(240, -240), 300);
        system.joyStick = Disc(root, "Joystick", knob, new Vector2(0f, 1f), new Vector2(240, -240), 130);

        (system.interactBtn, system.interactText) = Button(root, "Interact", MobileTexts.Interact, new Vector2(-200, -200), 180);
        (system.straightShotBtn, system.straightShotText) = Button(root, "StraightShot", MobileTexts.StraightShot, new Vector2(-420, -200), 170);
        (system.curveShotBtn, system.curveShotText) = Button(root, "CurveShot", MobileTexts.CurveShot, new Vector2(-200, -200), 180);
        (system.takePhoto, system.takePhotoText) = Button(root, "TakePhoto", MobileTexts.TakePhoto, new Vector2(-200, -200), 180);
        (system.switchCamera, system.switchCameraText) = Button(root, "SwitchCamera", MobileTexts.SwitchCamera, new Vector2(-420, -200), 150);

        // Several buttons share a spot because no mode shows two of them together: Sprint,
        // StraightShot and SwitchCamera are all at (-420, -200), while Interact, CurveShot,
        // TakePhoto, PutTheBall and StartShooting are at (-200, -200).
        system.sprintBtn = Plain(root, "Sprint", MobileTexts.Sprint, new Vector2(1f, 1f), new Vector2(-420, -200), out system.sprintText);
        system.flip = Plain(root, "Flip", MobileTexts.Flip, new Vector2(1f, 1f), new Vector2(-200, -420), out system.flipText);
        system.ball = Plain(root, "Ball", MobileTexts.Ball, new Vector2(1f, 1f), new Vector2(-420, -420), out system.ballText);
        system.menu = Plain(root, "Menu", MobileTexts.Menu, new Vector2(1f, 0f), new Vector2(-340, 150), out system.menuText);
        // MobileUISystem tracks no caption for this button or the three after it, so the label is
        // not kept.
        system.putTheBallBtn = Plain(root, "PutTheBall", MobileTexts.PutTheBall, new Vector2(1f, 1f), new Vector2(-200, -200), out _);
        system.startShootingBtn = Plain(root, "StartShooting", MobileTexts.StartShooting, new Vector2(1f, 1f), new Vector2(-200, -200), out _);
        system.exitBtn = Plain(root, "Exit", MobileTexts.Exit, new Vector2(1f, 0f), new Vector2(-120, 150), out _);
        system.settingBtn = Plain(root, "Settings", MobileTexts.Settings, new Vector2(0f, 0f), new Vector2(120, 150), out _);

        // Authored in the walking layout: the default mode, Normal, is the mode the controls start in, so it lays nothing out.
        foreach (var (button, caption) in new[] { (system.straightShotBtn, system.straightShotText), (system.curveShotBtn, system.curveShotText), (system.takePhoto, system.takePhotoText), (system.switchCamera, system.switchCameraText) })
        {
            // The caption is a separate object that does not follow the button by itself, so it is
            // switched off along with it.
            button.Visible = button.Activated = caption.Enabled = false;
        }

        // These are plain objects without a TouchButton, so they are hidden by deactivating them.
        // Settings is left out because Normal shows it.
        foreach (var obj in new[] { system.putTheBallBtn, system.startShootingBtn, system.exitBtn })
            obj.SetActive(false);
        root.AddComponent(system);
        return root;
    }

    private static SceneObject Disc(SceneObject parent, string name, Colour colour, Vector2 anchor, Vector2 position, float diameter)
    {
        // Full roundness on a square of side diameter gives a circle.
        var disc = UIBuild.Panel(parent, name, colour, roundness: 1f);
        disc.Rect().Place(anchor, position, new Vector2(diameter));
        return disc;
    }

    // A kit button with its caption beside it (not inside), so that the caption can follow the button's visibility.
    private static (TouchButton, UIText) Button(SceneObject parent, string name, string captionKey, Vector2 position, float diameter)
    {
        var obj = Disc(parent, name, well, Vector2.One, position, diameter);
        // The group and the UIButton have to be on the object for TouchButton, which finds them
        // with GetComponent: the group for Visible, the button for Activated and presses.
        obj.AddComponent(new CanvasGroup());
        obj.AddComponent(new UIButton());
        var caption = UIBuild.Label(parent, name + "Text", "", 26, UIPalette.Text).Localize(captionKey).Place(Vector2.One, position, new Vector2(diameter, 40));
        return (obj.AddComponent(new TouchButton()), caption);
    }

    /// <summary>
    /// Returns the bare object, which MobileUISystem switches with SetActive, unlike the
    /// TouchButton that Button returns.
    /// </summary>
    private static SceneObject Plain(SceneObject parent, string name, string captionKey, Vector2 anchor, Vector2 position, out UIText caption)
    {
        var button = UIBuild.Button(parent, name, "", out _, out caption, 26).Localize(captionKey).Place(anchor, position, new Vector2(180, 84));
        return button.SceneObject;
    }
}
