using Managers;

namespace UI.Tester;

/// <summary>
/// The developer's UI test screen: it registers its placeholder labels with the UI manager under the owner
/// <see cref="Owner"/> and offers one call to the manager per button.
/// </summary>
public sealed class UITesterPanel : Component
{
    public const string Owner = "Tester";

    private IUIManager? ui;

    public UIKind SelectedKind { get; set; } = UIKind.Panel;

    public string SelectedId { get; set; } = "";

    public List<UIDebugLabel> Labels { get; } = [];

    /// <summary>The ids offered as choices for <see cref="SelectedId"/>.</summary>
    public IEnumerable<string> Ids => Labels.Select(l => l.Id);

    public void OpenSelected() => Manager.OpenUI(SelectedId);

    public void OpenAll()
    {
        foreach (var label in Labels)
            Manager.OpenUI(label.Id);
    }

    public void OpenAllOfSelectedKind()
    {
        foreach (var label in Labels.Where(l => l.Kind == SelectedKind))
            Manager.OpenUI(label.Id);
    }

    public void CloseSelected() => Manager.CloseUI(SelectedId);

    public void CloseAll() => Manager.CloseAllUIs();

    public void CloseAllOfSelectedKind() => Manager.CloseAllOfKind(SelectedKind);

    public void OpenSelectedExclusive() => Manager.OpenUIExclusive(SelectedId);

    public void CloseTesterUIs() => Manager.CloseOwnerUIs(Owner);

    protected override void Start()
    {
        ui = ServiceLocator.Get<IUIManager>();
        foreach (var label in Labels)
            ui?.RegisterUI(label, Owner, destroyWhenUnregistered: false, hideOnRegister: true);
    }

    private IUIManager Manager => ui ?? throw new InvalidOperationException($"The {nameof(UITesterPanel)} has no UI manager; register {nameof(IUIManager)} before its scene starts.");
}
