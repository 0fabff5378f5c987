using Managers;

namespace UI.Radial;

/// <summary>
/// A radial option that opens a panel of the UI service by its UI id. It is locked while no such panel is registered,
/// and left out of the ring when the registered panel offers itself as an option (it then says when it is available).
/// </summary>
public sealed class UIPanelRadialOption(string label, string uiId, string? icon = null) : IRadialMenuOption
{
    public string Label { get; } = label;

    public string? Icon { get; } = icon;

    public string UIId { get; } = uiId;

    public bool IsLocked => EvaluateLocked();

    public bool EvaluateLocked() => ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIId);

    /// <summary>Whether the panel registered under <see cref="UIId"/> is an option of its own, which this one then stands aside for.</summary>
    public bool IsShadowed => ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIId) && ui.GetUI(UIId) is IRadialMenuOption;

    public void Select()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIId))
            ui.OpenUI(UIId);
    }

    public void Register() => ServiceLocator.Get<IRadialMenuManager>()?.Register(this);

    public void Unregister() => ServiceLocator.Get<IRadialMenuManager>()?.Unregister(this);
}
