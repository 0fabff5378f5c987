namespace UI.Tester;

/// <summary>A placeholder panel of the UI test screen: its kind and id are authored, and it shows both.</summary>
public sealed class UIDebugLabel : ActivatedPanel
{
    private bool open;

    public override UIKind Kind => PanelKind;

    public override string Id => PanelId;

    /// <summary>The authored kind, which <see cref="Kind"/> answers.</summary>
    public UIKind PanelKind { get; set; } = UIKind.Panel;

    /// <summary>The authored UI id, which <see cref="Id"/> answers.</summary>
    public string PanelId { get; set; } = "";

    public UIText? KindLabel { get; set; }

    public UIText? IdLabel { get; set; }

    /// <summary>Open from a show to the next hide, whatever its object's activity.</summary>
    public override bool IsOpen => open;

    public override void Show()
    {
        open = true;
        base.Show();
    }

    public override void Hide()
    {
        open = false;
        base.Hide();
    }

    protected override void Start()
    {
        KindLabel?.Localize(UITesterTexts.Kind, Kind.ToString());
        IdLabel?.Localize(UITesterTexts.Id, Id);
    }
}
