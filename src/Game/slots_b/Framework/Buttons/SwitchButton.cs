namespace Varlone;

/// <summary>
/// An on/off switch: its knob slides between its own starting place and a second mark, and the button trades its two
/// looks (<see cref="ButtonSpriteSwitcher"/>). The button stays off while the knob moves. The knob and the mark are
/// screen rects under one parent, so their places are their anchored positions.
/// </summary>
public sealed class SwitchButton : Component
{
    public const float MoveTime = 0.1f;

    public UIRect? knob;
    public UIRect? secondMark;
    public UIButton? button;

    private Vector2 firstPosition;
    private Vector2 secondPosition;

    /// <summary>Whether the knob is at (or heading for) its starting place.</summary>
    public bool AtFirstPosition { get; private set; } = true;

    protected override void Start()
    {
        button ??= GetComponent<UIButton>();
        if (knob is not null)
            firstPosition = knob.AnchoredPosition;
        if (secondMark is not null)
            secondPosition = secondMark.AnchoredPosition;
    }

    public void Switch()
    {
        if (knob is null || secondMark is null)
            return;
        if (button is not null)
        {
            if (AtFirstPosition)
                ButtonSpriteSwitcher.ShowSecond(button);
            else
                ButtonSpriteSwitcher.ShowFirst(button);
            button.Interactable = false;
        }

        var (from, to) = AtFirstPosition ? (firstPosition, secondPosition) : (secondPosition, firstPosition);
        var moved = knob;
        SimpleTween.Value(SceneObject, new Vector3(from, 0f), new Vector3(to, 0f), MoveTime)
            .SetOnUpdate((Vector3 at) => moved.AnchoredPosition = new Vector2(at.X, at.Y))
            .AddCompleteCallBack(() =>
            {
                if (button is not null)
                    button.Interactable = true;
            });
        AtFirstPosition = !AtFirstPosition;
    }
}
