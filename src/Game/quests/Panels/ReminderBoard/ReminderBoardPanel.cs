using UI;
using UI.Layout;
using WorldSetupSystem;

namespace QuestSystem.ReminderBoard;

/// <summary>
/// The HUD's board of reminders: one <see cref="ReminderBoardView"/> per group, stacked under <see cref="Root"/>. It
/// stays active; its group's alpha is its open state, so the notes keep their animations while it is hidden.
/// </summary>
public sealed class ReminderBoardPanel : Component, IUIPanel
{
    public const string PanelId = nameof(ReminderBoardPanel);

    private readonly Dictionary<ReminderGroupType, ReminderBoardView> views = [];

    public Transform? Root { get; set; }

    public Func<Transform, ReminderBoardView>? ViewTemplate { get; set; }

    public CanvasGroup? Group { get; set; }

    public UIKind Kind => UIKind.Panel;

    public string Id => PanelId;

    public IReadOnlyDictionary<ReminderGroupType, ReminderBoardView> Views => views;

    /// <summary>Kept hidden by its world: the world's UI mask does not show it.</summary>
    public bool HeldHidden { get; set; }

    public bool IsOpen => Group is { } group && MathF.Abs(group.Alpha - 1f) < 0.001f;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public void Initialize() => views.Clear();

    /// <summary>Makes one view per group of <paramref name="manager"/>, in group order.</summary>
    public void Bind(ReminderBoardManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (ViewTemplate is null || Root is null)
            return;
        foreach (var view in views.Values)
            view.Dispose();
        views.Clear();
        foreach (var (type, group) in manager.Groups)
        {
            var view = ViewTemplate(Root);
            view.Bind(this, group);
            views[type] = view;
        }
    }

    public void Show()
    {
        if (Group != null)
            Group.Alpha = 1f;
        Shown?.Invoke(this);
        RefreshLayout();
    }

    public void Hide()
    {
        if (Group != null)
            Group.Alpha = 0f;
        Hidden?.Invoke(this);
    }

    public void HideSilently() => Hide();

    public void ApplyMask(WorldSetupOptions uIMask)
    {
        ArgumentNullException.ThrowIfNull(uIMask);
        if (uIMask.hideHud || HeldHidden)
            Hide();
        else
            Show();
    }

    /// <summary>Rebuilds the board's layout one frame from now (the notes' sizes are known by then), when it is open.</summary>
    public void RefreshLayout()
    {
        if (IsOpen)
            RebuildNextFrame().Forget("rebuilding the reminder board's layout");
    }

    public void Dispose()
    {
        foreach (var view in views.Values)
            view.Dispose();
        views.Clear();
        SceneObject.Destroy(SceneObject);
    }

    private async Task RebuildNextFrame()
    {
        await Wait.NextFrame();
        if (Root != null && !SceneObject.IsDestroyed)
            LayoutRebuildHelper.RebuildNow(Root);
    }
}
