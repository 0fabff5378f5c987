using Engine.Loop;
using Engine.Scenes;
using Engine.UI;
using Managers;
using SaveLoadSystem;

namespace UI.MainMenu;

/// <summary>The saves list: one row per slot, filled from the profile list; Escape or the back button closes it.</summary>
public sealed class SaveSlotList : Component, ICancelHandler
{
    public IReadOnlyList<SaveSlotRow> Rows { get; set; } = [];

    public UIButton? BackButton { get; set; }

    /// <summary>Raised when the list closes, so the menu can take the selection back.</summary>
    public event Action? Closed;

    /// <summary>Raised after a career was deleted from the list.</summary>
    public event Action? ProfileDeleted;

    public bool IsOpen => SceneObject.ActiveSelf;

    public void Refresh()
    {
        var profiles = ServiceLocator.Get<IDataManager>()?.GetContainer(nameof(ProfileData));
        for (int i = 0; i < Rows.Count; i++)
        {
            var row = Rows[i];
            row.SetIndex(i);
            if (profiles?.GetEntry<SaveSlotInfo>(ProfileData.KeyOf(i)) is { } info)
                row.ShowProfile(info);
            else
                row.ShowEmpty();
        }
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        Refresh();
        if (EngineLoop.Current is { } loop && Rows.Select(r => r.FirstControl).FirstOrDefault(c => c != null) is { } first)
            loop.UI.SetSelected(first.SceneObject);
    }

    public void Hide()
    {
        if (!IsOpen)
            return;
        SceneObject.SetActive(false);
        Closed?.Invoke();
    }

    public bool OnCancel()
    {
        if (!IsOpen)
            return false;
        // While a card asks about deleting its career, going back answers no.
        if (Rows.Select(r => r.Card).FirstOrDefault(c => c is { IsAsking: true }) is { } card)
        {
            card.CancelDelete();
            return true;
        }

        Hide();
        return true;
    }

    protected override void Start()
    {
        if (BackButton != null)
            BackButton.Clicked += Hide;
        foreach (var row in Rows)
            row.Deleted += OnRowDeleted;
    }

    protected override void OnDestroy()
    {
        if (BackButton != null)
            BackButton.Clicked -= Hide;
        foreach (var row in Rows)
            row.Deleted -= OnRowDeleted;
    }

    private void OnRowDeleted()
    {
        if (EngineLoop.Current is { } loop && Rows.Select(r => r.FirstControl).FirstOrDefault(c => c != null) is { } first)
            loop.UI.SetSelected(first.SceneObject);
        ProfileDeleted?.Invoke();
    }
}
