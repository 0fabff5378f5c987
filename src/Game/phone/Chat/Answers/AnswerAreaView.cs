namespace Quarn.PhoneSystem;

/// <summary>
/// The area under the chat through which the player replies: the answer choices of the partner's newest message, or
/// the free inputs with a tab strip between them. The send button calls <see cref="Submit"/>, which hands the reply on
/// through <see cref="MessageSubmitted"/>.
/// </summary>
public abstract class AnswerAreaView : Component
{
    private OrderedDictionary<AnswerType, AnswerInput>? inputs;
    private MessageBuilder? builder;

    /// <summary>The inputs by kind, in order; the first one of a kind is the one used.</summary>
    public IReadOnlyList<AnswerInputBinding> InputBindings { get; set; } = [];

    public AnswerTypeTabs? Tabs { get; set; }

    public AnswerInput? CurrentInput { get; private set; }

    /// <summary>The reply being put together; kept while the area hides and shows, cleared by a submission.</summary>
    public MessageBuilder Builder => builder ??= new MessageBuilder();

    public event Action<IMessage>? MessageSubmitted;

    private OrderedDictionary<AnswerType, AnswerInput> Inputs
    {
        get
        {
            if (inputs is null)
            {
                inputs = [];
                foreach (var binding in InputBindings)
                {
                    if (binding?.Input is not null)
                        inputs.TryAdd(binding.Type, binding.Input);
                }
            }

            return inputs;
        }
    }

    /// <summary>The free inputs (every kind but the choices), with tabs when there are several.</summary>
    public virtual void ShowFreeInput()
    {
        HideInputs();
        SceneObject.SetActive(true);
        var types = Inputs.Keys.Where(t => t != AnswerType.Selectable).ToList();
        Tabs?.ShowTabs(this, types);
    }

    /// <summary>The choices of <paramref name="message"/>; none to show leaves the area up and empty.</summary>
    public virtual void ShowAnswers(IAnswerable message)
    {
        ArgumentNullException.ThrowIfNull(message);
        HideInputs();
        SceneObject.SetActive(true);
        Tabs?.Clear();
        if (message.Answers is { Count: > 0 } answers)
            SelectInput(AnswerType.Selectable, [answers]);
    }

    public virtual void SwitchInput(AnswerType type)
    {
        CurrentInput?.Hide();
        SelectInput(type, []);
    }

    public virtual void Hide()
    {
        HideInputs();
        Tabs?.Clear();
        SceneObject.SetActive(false);
    }

    public virtual IMessage BuildMessage() => Builder.Build();

    /// <summary>Sends the reply when there is one; with nothing typed or chosen nothing happens.</summary>
    public void Submit()
    {
        if (!Builder.HasContent)
            return;
        MessageSubmitted?.Invoke(BuildMessage());
        Builder.Clear();
    }

    protected virtual void SelectInput(AnswerType type, IReadOnlyList<object> args)
    {
        if (!Inputs.TryGetValue(type, out var input))
            return;
        input.Show(Builder, args);
        CurrentInput = input;
    }

    protected virtual void HideInputs()
    {
        foreach (var input in Inputs.Values)
            input.Hide();
        CurrentInput = null;
    }
}
