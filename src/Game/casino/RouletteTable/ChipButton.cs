namespace Casino;

/// <summary>One chip of the rack: a click selects it, the pointer over it lifts it.</summary>
public sealed class ChipButton : Component, IPointerEnterHandler, IPointerExitHandler
{
    public float value;
    public ChipRack? rack;
    public SceneObject? marker;

    /// <summary>Raised when a click selects the chip.</summary>
    public event Action? Clicked;

    protected override void Start()
    {
        if (SceneObject.GetComponent<UIButton>() is { } button)
            button.Clicked += OnClick;
        ShowSelected(false);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    public void OnClick()
    {
        Tweens.Kill(this, complete: true);
        rack?.Select(this);
        var rect = SceneObject.Rect();
        Tweens.Sequence()
            .Append(Tweens.To(() => rect.Scale, v => rect.Scale = v, new Vector2(1.3f), 0.1f).WithEase(Ease.OutQuad))
            .Append(Tweens.To(() => rect.Scale, v => rect.Scale = v, new Vector2(1.15f), 0.2f).WithEase(Ease.OutBounce))
            .WithId(this).LinkTo(SceneObject);
        Clicked?.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer) => ScaleTo(1.2f, 0.3f);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(rack?.Selected == this ? 1.15f : 1f, 0.2f);

    public void ShowSelected(bool on)
    {
        marker?.SetActive(on);
        if (!on)
            ScaleTo(1f, 0.2f);
    }

    // Only this chip's own tweens are finished first; others run on.
    private void ScaleTo(float scale, float duration)
    {
        Tweens.Kill(this, complete: true);
        var rect = SceneObject.Rect();
        Tweens.To(() => rect.Scale, v => rect.Scale = v, new Vector2(scale), duration).WithId(this).LinkTo(SceneObject);
    }
}
