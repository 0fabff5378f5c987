/*
 * Turns pointer releases into Clicked and draws the button pressed or released to match the
 * auto-spin mode of its controls. Awake hooks the pointer events; Start finds the press targets,
 * subscribes to mode changes and paints the current mode. Later repaints come through that
 * subscription, which OnDestroy removes. The click itself doesn't change the mode here; that is
 * left to whoever listens.
 */
namespace Varlone;

/// <summary>Reports its clicks and shows pressed while an auto-spin series runs.</summary>
public sealed class AutoSpinButton : TouchReceiver
{
    public SlotControls? controls;

    private PressTargets targets;
    private bool released = true;
    private bool autoMode;

    public event Action? Clicked;

    public bool Released => released;

    protected override void Awake()
    {
        onPointerDown += _ => released = false;
        // Dragging off only marks the button released; Clicked is raised from Release alone.
        onDragExit += _ => released = true;
        onPointerUp += _ => Release();
    }

    protected override void Start()
    {
        targets = PressTargets.Of(this);
        if (controls is not null)
            controls.AutoSpinModeChanged += ShowPressed;
        autoMode = controls?.AutoSpinMode ?? false;
        ShowPressed(autoMode);
        Log.Info("SetPressed(auto) " + autoMode);
    }

    protected override void OnDestroy()
    {
        if (controls is not null)
            controls.AutoSpinModeChanged -= ShowPressed;
    }

    protected override void Update() => autoMode = controls?.AutoSpinMode ?? autoMode;

    public void SetInteractable(bool interactable) => targets.SetInteractable(interactable);

    public bool IsInteractable() => targets.IsInteractable();

    public void ShowPressed(bool pressed)
    {
        if (targets.UIButton is { } uiButton)
        {
            if (pressed)
                ButtonSpriteSwitcher.ShowSecond(uiButton);
            else
                ButtonSpriteSwitcher.ShowFirst(uiButton);
        }

        if (targets.SpriteButton is { } spriteButton)
        {
            if (pressed)
                spriteButton.ShowPressed();
            else
                spriteButton.ShowReleased();
        }
    }

    public void Release()
    {
        // The button counts as released even when it isn't interactable, but Clicked is raised
        // only when it is.
        released = true;
        if (!IsInteractable())
            return;
        Log.Info(SceneObject.Name + " Was up." + (controls is null ? "" : " SpinMode: auto - " + controls.AutoSpinMode));
        Clicked?.Invoke();
    }
}
