/*
 * Turns touches into a Clicked event and mirrors the controls' auto-spin mode in the UIButton, the
 * SpriteButton or both. The button doesn't switch the mode itself: Release raises Clicked, and a
 * mode change comes back through AutoSpinModeChanged into ShowPressed. The controls must be
 * assigned before Start, which subscribes to them.
 */
using Engine.Diagnostics;
using Engine.UI;

namespace Varlone;

/// <summary>Reports its clicks and shows pressed while an auto-spin series runs.</summary>
public sealed class AutoSpinButton : TouchReceiver
{
    public SlotControls? controls;

    private UIButton? uiButton;
    private SpriteButton? spriteButton;
    private bool released = true;
    private bool autoMode;

    public event Action? Clicked;

    public bool Released => released;

    protected override void Awake()
    {
        onPointerDown += _ => released = false;
        // Dragging off the button ends the press without raising Clicked.
        onDragExit += _ => released = true;
        onPointerUp += _ => Release();
    }

    protected override void Start()
    {
        uiButton = GetComponent<UIButton>();
        spriteButton = GetComponent<SpriteButton>();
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

    public void SetInteractable(bool interactable)
    {
        if (uiButton is not null)
            uiButton.Interactable = interactable;
        if (spriteButton is not null)
            spriteButton.interactable = interactable;
    }

    /// <summary>
    /// The UIButton decides when both kinds are present; with neither, the button counts as
    /// interactable and clicks pass.
    /// </summary>
    public bool IsInteractable() =>
        uiButton is not null ? uiButton.Interactable : spriteButton is null || spriteButton.interactable;

    public void ShowPressed(bool pressed)
    {
        if (uiButton is not null)
        {
            if (pressed)
                ButtonSpriteSwitcher.ShowSecond(uiButton);
            else
                ButtonSpriteSwitcher.ShowFirst(uiButton);
        }

        if (spriteButton is not null)
        {
            if (pressed)
                spriteButton.ShowPressed();
            else
                spriteButton.ShowReleased();
        }
    }

    public void Release()
    {
        // Set before the check, so a button disabled during a press doesn't stay marked as held.
        released = true;
        if (!IsInteractable())
            return;
        Log.Info(SceneObject.Name + " Was up." + (controls is null ? "" : " SpinMode: auto - " + controls.AutoSpinMode));
        Clicked?.Invoke();
    }
}
