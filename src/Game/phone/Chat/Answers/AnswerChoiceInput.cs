namespace Quarn.PhoneSystem;

/// <summary>The answers a message offers, as toggles of which at most one is on; switching one on makes it the reply.</summary>
public sealed class AnswerChoiceInput : AnswerInput
{
    private readonly List<IMessage> answers = [];
    private UIToggleGroup? group;
    private MessageBuilder? builder;

    /// <summary>The choice rows; its template and parent are set by the builder of the input.</summary>
    public MessageObjectPool<AnswerChoiceItem> Pool { get; } = new() { setFirstSiblingOnGet = false };

    public IReadOnlyList<IMessage> Answers => answers;

    public IReadOnlyList<AnswerChoiceItem> Items => Pool.ActiveObjects;

    public UIToggleGroup? Group => group ??= GetComponent<UIToggleGroup>();

    public override void Show(MessageBuilder builder, IReadOnlyList<object> args)
    {
        ArgumentNullException.ThrowIfNull(builder);
        this.builder = builder;
        answers.Clear();
        SceneObject.SetActive(true);
        if (args is [IEnumerable<IMessage> offered, ..])
            answers.AddRange(offered.Where(a => a is not null));
        foreach (var answer in answers)
        {
            var item = Pool.Get();
            if (item.Toggle is { } toggle)
            {
                toggle.SetIsOnWithoutNotify(false);
                toggle.Group = Group;
            }

            item.Bind(this, answer);
        }

        Group?.SetAllTogglesOff(notify: true);
    }

    public override void Hide()
    {
        SceneObject.SetActive(false);
        answers.Clear();
        Pool.ReleaseAll();
    }

    /// <summary>The reply takes the answer's own text (a key stays a key, so its sender recognises it) and its pictures, if it has any.</summary>
    public void OnAnswerChosen(IMessage answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        if (builder is null)
            return;
        builder.SetText(answer.Text);
        if (answer.Attachments is { } pictures)
            builder.SetAttachments(pictures);
    }
}
