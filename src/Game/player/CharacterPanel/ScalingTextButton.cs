/*
 * Ties the label's colour and the button's scale to selection, with one tween field shared by
 * growing and shrinking. A click reaches onActivate through the Clicked event, subscribed between
 * OnEnable and OnDisable, while Submit calls it directly. Enabling and disabling both restore the
 * normal look.
 */
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>A text button that grows and recolours its label while selected; the pointer selects it on entering.</summary>
public sealed class ScalingTextButton : SelectableSlot
{
    public float selectedScale = 1.1f;
    public float growDuration = 0.1f;
    public float shrinkDuration = 0.05f;
    public UIText? label;
    public Colour selectedColor = Colour.Black;
    public Colour normalColor = Colour.White;

    /// <summary>Run on a click or a submit.</summary>
    public Action? onActivate;

    private Tween scaleTween;
    private UIRect? rect;

    public override void OnSelect()
    {
        base.OnSelect();
        ScaleTo(selectedScale, growDuration);
        if (label != null)
            label.Colour = selectedColor;
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        ScaleTo(1f, shrinkDuration);
        if (label != null)
            label.Colour = normalColor;
    }

    public override void OnPointerEnter(PointerInfo pointer)
    {
        base.OnPointerEnter(pointer);
        OnSelect();
    }

    public void Submit() => onActivate?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        rect = GetComponent<UIRect>();
    }

    protected override void OnEnable()
    {
        // The tween must stop first, or it would go on writing over the reset scale.
        scaleTween.Kill();
        SetScale(1f);
        if (label != null)
            label.Colour = normalColor;
        Clicked += OnClicked;
    }

    protected override void OnDisable()
    {
        // Undoes the subscription of OnEnable; otherwise re-enabling would run onActivate twice
        // per click.
        Clicked -= OnClicked;
        scaleTween.Kill();
        if (label != null)
            label.Colour = normalColor;
        SetScale(1f);
    }

    private void OnClicked(SlotPointerEvent pointer) => onActivate?.Invoke();

    private void ScaleTo(float scale, float duration)
    {
        // Finishes the earlier tween so that two never write the scale together. Deselecting
        // halfway through growth thus shrinks from 1.1, not from the halfway size.
        scaleTween.Complete();
        if (rect is null)
            return;
        scaleTween = Tweens.To(() => rect.Scale.X, SetScale, scale, duration).LinkTo(SceneObject);
    }

    private void SetScale(float scale)
    {
        if (rect != null)
            rect.Scale = new Vector2(scale);
    }
}
