using Engine.Rendering;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>A clickable rectangle: tints its image on hover and press, raises <see cref="Clicked"/>.</summary>
public sealed class UIButton : Component
{
    private bool interactable = true;
    private UIImage? image;
    private UIText? caption;

    /// <summary>Tint of the image at rest.</summary>
    public Colour Normal { get; set; } = new(40, 48, 60, 230);

    /// <summary>Tint while the pointer is over it.</summary>
    public Colour Hover { get; set; } = new(60, 120, 80, 240);

    /// <summary>Tint while pressed.</summary>
    public Colour Pressed { get; set; } = new(30, 90, 55, 255);

    /// <summary>Tint while not interactable.</summary>
    public Colour Disabled { get; set; } = new(40, 44, 50, 150);

    /// <summary>Whether the button reacts to the pointer.</summary>
    public bool Interactable
    {
        get => interactable;
        set => SetLayoutField(ref interactable, value);
    }

    /// <summary>Whether the pointer is over the button.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Whether the button is held down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Raised when the button is pressed and released with the pointer over it.</summary>
    public event Action? Clicked;

    /// <summary>The tint for the current state.</summary>
    public Colour CurrentTint => !Interactable ? Disabled : IsPressed ? Pressed : IsHovered ? Hover : Normal;

    /// <summary>Raises <see cref="Clicked"/> as a click would (keyboard submit, tests); ignored while a canvas group above turns interaction off.</summary>
    public void Click()
    {
        if (Interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(SceneObject))
            Clicked?.Invoke();
    }

    /// <inheritdoc/>
    protected override void LateUpdate()
    {
        // Found once: the image and caption are built with the button and live as long as it does.
        if (image is null || image.IsDestroyed)
            image = GetComponent<UIImage>();
        if (caption is null || caption.IsDestroyed)
            caption = SceneObject.GetComponentInChildren<UIText>();
        if (image != null)
            image.Colour = CurrentTint;
        if (caption != null)
            caption.Colour = caption.Colour with { A = Interactable ? (byte)255 : (byte)110 };
    }
}
