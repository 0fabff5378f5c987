using Managers;
using UI.Hud;

namespace UI.Radial;

/// <summary>
/// The panel a radial menu is shown through: it turns items into selections, builds and opens its
/// <see cref="RadialSelectionMenu"/> when shown, frees the cursor and hides the touch controls while the menu is
/// open, and hears the entries being highlighted and pressed. Variants differ by UI id and by what they show beside the ring.
/// </summary>
public class RadialMenuView : ActivatedPanel
{
    private readonly List<RadialSelection> selections = [];
    private bool subscribed;

    public override UIKind Kind => UIKind.Panel;

    /// <summary>The UI id: the panel's own type name.</summary>
    public override string Id => GetType().Name;

    /// <summary>Shown while the menu is open; optional.</summary>
    public SceneObject? Backdrop { get; set; }

    public RadialSelectionMenu? Menu { get; set; }

    /// <summary>The resource path of the button template used when a caller gives none.</summary>
    public string ButtonTemplate { get; set; } = RadialMenuTemplates.ButtonPath;

    /// <summary>Items authored with the panel, for <see cref="ShowConfiguredItems"/>.</summary>
    public List<RadialMenuItem> ConfiguredItems { get; } = [];

    public IReadOnlyList<RadialSelection> Selections => selections;

    /// <summary>Open while its menu is: the object stays active through the menu's closing.</summary>
    public override bool IsOpen => Menu?.IsOpen ?? false;

    public override void Show()
    {
        Open(null);
        RaiseShown();
    }

    public override void Hide()
    {
        Close();
        RaiseHidden();
    }

    public override void HideSilently() => Hide();

    public override void Dispose()
    {
        Unsubscribe();
        base.Dispose();
    }

    public override void Initialize() => Subscribe();

    public virtual void SetItems(IReadOnlyList<RadialMenuItem> items) => SetItems(items, ButtonTemplate);

    public virtual void SetItems(IReadOnlyList<RadialMenuItem> items, string buttonTemplate)
    {
        ArgumentNullException.ThrowIfNull(items);
        SetSelections([.. items.Select(item => new RadialSelection(item, buttonTemplate))]);
    }

    public virtual void SetSelections(IReadOnlyList<RadialSelection> newSelections)
    {
        ArgumentNullException.ThrowIfNull(newSelections);
        ClearSelections(keep: newSelections);
        Menu?.Build(newSelections);
        selections.AddRange(newSelections);
    }

    /// <summary>Opens the menu at <paramref name="position"/> (screen pixels from the top left), or at its default origin.</summary>
    public virtual void Open(Vector2? position)
    {
        SceneObject.SetActive(true);
        if (!subscribed)
            Subscribe();
        Menu?.Open(position);
    }

    public virtual void Close()
    {
        Menu?.Close();
        DeactivateWhenMenuGone();
    }

    public virtual void ClearSelections() => ClearSelections(keep: []);

    public virtual void SubscribeSelections()
    {
        foreach (var selection in selections)
        {
            selection.Highlighted += OnItemHighlighted;
            selection.Unhighlighted += OnItemUnhighlighted;
            selection.Selected += OnItemSelected;
            selection.Deselected += OnItemDeselected;
        }
    }

    public virtual void UnsubscribeSelections()
    {
        foreach (var selection in selections)
        {
            selection.Highlighted -= OnItemHighlighted;
            selection.Unhighlighted -= OnItemUnhighlighted;
            selection.Selected -= OnItemSelected;
            selection.Deselected -= OnItemDeselected;
        }
    }

    /// <summary>Previews the authored items with every second one locked (indices 1, 3, 5…), without raising <see cref="ActivatedPanel.Shown"/>.</summary>
    public virtual void ShowConfiguredItems()
    {
        for (int i = 0; i < ConfiguredItems.Count; i++)
        {
            bool even = i % 2 == 0;
            ConfiguredItems[i].SetUnlockedCheck(() => even);
        }

        SetItems(ConfiguredItems);
        Open(null);
    }

    protected override void LateUpdate() => DeactivateWhenMenuGone();

    protected virtual void OnItemHighlighted(RadialSelection selection)
    {
    }

    protected virtual void OnItemDeselected(RadialSelection selection)
    {
    }

    protected virtual void OnItemUnhighlighted(RadialSelection selection)
    {
    }

    protected virtual void OnItemSelected(RadialSelection selection)
    {
    }

    protected virtual void OnMenuOpened()
    {
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        Backdrop?.SetActive(true);
        SubscribeSelections();
        if (MobileUISystem.Instance is { } mobile)
            mobile.UIMode = MobileUISystem.Mode.HideAll;
    }

    protected virtual void OnMenuClosed()
    {
        UnsubscribeSelections();
        Backdrop?.SetActive(false);
        CursorService.ReleaseCursorVisibility(this);
        CursorService.ReleaseCursorLock(this);
    }

    // The panel's canvas runs only while its menu is open or closing.
    private void DeactivateWhenMenuGone()
    {
        if (Menu is not { SceneObject.ActiveSelf: true })
            SceneObject.SetActive(false);
    }

    private void Subscribe()
    {
        if (Menu is { } menu)
        {
            menu.Opened -= OnMenuOpened;
            menu.Closed -= OnMenuClosed;
            menu.Opened += OnMenuOpened;
            menu.Closed += OnMenuClosed;
        }

        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (Menu is { } menu)
        {
            menu.Opened -= OnMenuOpened;
            menu.Closed -= OnMenuClosed;
        }

        ClearSelections();
        subscribed = false;
    }

    // A selection whose item comes back in the new list only lets its button go: disposing it would clear the item
    // the new selection carries.
    private void ClearSelections(IReadOnlyList<RadialSelection> keep)
    {
        foreach (var selection in selections)
        {
            if (keep.Any(k => ReferenceEquals(k.Item, selection.Item)))
                selection.Button?.Unbind();
            else
                selection.Dispose();
        }

        selections.Clear();
    }
}
