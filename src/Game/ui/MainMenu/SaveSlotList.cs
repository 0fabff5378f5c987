using Managers;
using SaveLoadSystem;

namespace UI.MainMenu;

/// <summary>The saves list: one row per slot, filled from the profile list; Escape or the back button closes it.</summary>
public sealed class SaveSlotList : MenuSidePanel
{
    /// <summary>The holder of the rows, one a slot.</summary>
    public SaveSlotListItem? Items { get; set; }

    public IReadOnlyList<SaveSlotRow> Rows => Items?.Views ?? [];

    /// <summary>Raised after a career was deleted from the list.</summary>
    public event Action? ProfileDeleted;

    public override void Refresh()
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

    protected override Selectable? FirstControl() => Rows.Select(r => r.FirstControl).FirstOrDefault(c => c != null);

    // While a card asks about deleting its career, going back answers no.
    protected override bool CancelInside()
    {
        if (Rows.Select(r => r.Card).FirstOrDefault(c => c is { IsAsking: true }) is not { } card)
            return false;
        card.CancelDelete();
        return true;
    }

    protected override void Start()
    {
        base.Start();
        foreach (var row in Rows)
            row.Deleted += OnRowDeleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var row in Rows)
            row.Deleted -= OnRowDeleted;
    }

    private void OnRowDeleted()
    {
        if (EngineLoop.Current is { } loop && FirstControl() is { } first)
            loop.UI.SetSelected(first.SceneObject);
        ProfileDeleted?.Invoke();
    }
}
