/*
 * Shows one offered answer and reports it when the player picks it. AnswerChoiceInput takes a row
 * from its pool, puts the toggle into its group and calls Bind. Switching the toggle on then
 * passes the answer to that input, which writes it into the reply.
 */
namespace Quarn.PhoneSystem;

/// <summary>One answer on offer: its picture and text beside a toggle.</summary>
public sealed class AnswerChoiceItem : Component
{
    private UIToggle? toggle;
    private AnswerChoiceInput? input;

    public UIImage? Picture { get; set; }

    public UIText? Label { get; set; }

    public IMessage? Answer { get; private set; }

    public UIToggle? Toggle => toggle ??= GetComponent<UIToggle>();

    public void Bind(AnswerChoiceInput owner, IMessage answer)
    {
        input = owner;
        Answer = answer;
        Toggle?.SetIsOnWithoutNotify(false);
        var picture = answer.GetAttachments(AttachmentKind.Image).FirstOrDefault();
        if (Picture is { } image)
        {
            image.Sprite = picture is null ? null : BubbleContent.SpriteOf(picture);
            // Hidden both for an answer without a picture and for one whose picture fails to load.
            image.SceneObject.SetActive(image.Sprite is not null);
        }

        if (Label is { } label)
        {
            label.Text = string.IsNullOrEmpty(answer.Text) ? "" : answer.GetDisplayText();
            label.SceneObject.SetActive(!string.IsNullOrEmpty(answer.Text));
        }
    }

    protected override void OnEnable()
    {
        if (Toggle is { } t)
            t.ValueChanged += OnToggled;
    }

    protected override void OnDisable()
    {
        if (Toggle is { } t)
            t.ValueChanged -= OnToggled;
    }

    private void OnToggled(bool on)
    {
        // When another choice is picked, this row's switch to off is ignored, so it cannot disturb
        // the new reply.
        if (on && Answer is { } answer)
            input?.OnAnswerChosen(answer);
    }
}
