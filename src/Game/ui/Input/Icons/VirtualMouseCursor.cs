using Managers;

namespace UI.Input;

/// <summary>
/// The on-screen virtual mouse for a gamepad: while the gamepad is the device in use and a screen has freed the
/// pointer, the right stick moves the drawn cursor and the right trigger is its left button; otherwise, and once the
/// mouse moves, it is hidden and lets go. Its <see cref="InputSystemHook"/> keeps it one size and inside the screen.
/// </summary>
public sealed class VirtualMouseCursor : Component
{
    /// <summary>Over every screen, so the cursor is never under what it points at.</summary>
    public const int SortOrder = 32000;

    /// <summary>Screen heights a second at full tilt of the stick.</summary>
    public const float Speed = 0.9f;

    private const float Size = 30f;
    private const float TriggerDown = 0.5f;

    private IInputManager? input;
    private UIImage? image;
    private Canvas? canvas;
    private bool placed;
    private bool mouseHasPointer = true; // until the stick first moves, so navigating by the pad moves no pointer
    private EngineLoop? loop;

    /// <summary>Whether the cursor is drawn and driven now.</summary>
    public bool IsDriven { get; private set; }

    /// <summary>Builds the cursor on a canvas of its own under <paramref name="parent"/>.</summary>
    public static VirtualMouseCursor Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(VirtualMouseCursor), out var canvas, SortOrder);
        canvas.Interactive = false; // it points; it is never what is pointed at
        var cursor = UIBuild.Panel(root, "Cursor", new Colour(240, 244, 248, 235), out var image, 1f);
        image.Outline = new Colour(16, 22, 30);
        image.RaycastTarget = false;
        cursor.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(Size));
        cursor.AddComponent(new InputSystemHook { Reference = root.Transform });
        var component = cursor.AddComponent(new VirtualMouseCursor { image = image, canvas = canvas });
        cursor.SetActive(true);
        image.Enabled = false;
        return component;
    }

    // Driven as the devices are polled, before the screens read the pointers: a press written later in the frame would
    // be gone by the next one.
    protected override void OnEnable()
    {
        loop = EngineLoop.Current;
        if (loop != null)
            loop.DevicesPolled += Drive;
    }

    protected override void OnDisable()
    {
        if (loop != null)
            loop.DevicesPolled -= Drive;
        loop = null;
    }

    private void Drive()
    {
        if (loop?.Devices is not { } devices)
            return;
        input ??= ServiceLocator.Get<IInputManager>();
        // The mouse, once moved or pressed, has the pointer until the stick moves again.
        if (devices.MouseDelta != Vector2.Zero || devices.MouseButtons.AnyPressed)
            mouseHasPointer = true;
        else if (devices.RightStick != Vector2.Zero)
            mouseHasPointer = false;
        bool driven = !mouseHasPointer && PromptDevice.Of(input) == InputDeviceKind.Gamepad && CursorService.IsCursorVisible();
        if (driven != IsDriven)
            SetDriven(driven, devices, loop.Backend.Window.Size);
        if (!driven)
            return;

        var screen = loop.Backend.Window.Size;
        var stick = devices.RightStick;
        devices.VirtualMousePosition += new Vector2(stick.X, -stick.Y) * (Speed * screen.Y * Time.UnscaledDelta);
        devices.VirtualMouseButtons.Set(MouseButton.Left, devices.RightTrigger >= TriggerDown);
        float scale = canvas?.ScaleFor(screen) ?? 1f;
        SceneObject.Rect().Place(Vector2.Zero, devices.VirtualMousePosition / scale, new Vector2(Size));
    }

    // Shown where it was left, or mid-screen the first time; a button held as it hides is let go.
    private void SetDriven(bool driven, InputDevices devices, Vector2 screen)
    {
        IsDriven = driven;
        if (image != null)
            image.Enabled = driven;
        if (driven && !placed)
        {
            placed = true;
            devices.VirtualMousePosition = screen / 2f;
        }

        if (!driven)
            devices.VirtualMouseButtons.Set(MouseButton.Left, false);
    }
}
