namespace UI;

/// <summary>The plain panel: shown and hidden by activating its object, with two stored texts.</summary>
public sealed class UIPanel : ActivatedPanel
{
    public override UIKind Kind => UIKind.Panel;

    public override string Id => nameof(UIPanel);

    public string First { get; private set; } = "";

    public string Second { get; private set; } = "";

    public void ApplyData(UIPanelData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        First = data.First;
        Second = data.Second;
    }
}
