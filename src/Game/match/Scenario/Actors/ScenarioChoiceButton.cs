namespace FootbalSystem.MatchEngine;

/// <summary>One option of a scenario's choice panel: a button with a label and the value it stands for.</summary>
public sealed class ScenarioChoiceButton : Component
{
    private bool subscribed;

    public UIButton? button;
    public UIText? label;

    public int Value { get; private set; }

    public event Action<ScenarioChoiceButton>? Clicked;

    public void Setup(int value, string text)
    {
        Value = value;
        if (label != null)
            label.Text = text;
    }

    protected override void OnEnable()
    {
        if (button == null || subscribed)
            return;
        button.Clicked += OnClicked;
        subscribed = true;
    }

    protected override void OnDisable()
    {
        if (button != null && subscribed)
            button.Clicked -= OnClicked;
        subscribed = false;
    }

    private void OnClicked() => Clicked?.Invoke(this);
}
