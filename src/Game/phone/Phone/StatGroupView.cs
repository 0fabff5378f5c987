namespace Quarn.PhoneSystem;

/// <summary>
/// A group of the stats app: an optional title over one row per stat type, in the authored order. Groups may share
/// one list: each group's rows go right under its own title.
/// </summary>
public sealed class StatGroupView : Component
{
    public UIText? TitleText;
    public string Title = "";
    public IReadOnlyList<Type> StatTypes = [];
    public Func<SceneObject, StatRow>? RowTemplate;
    public SceneObject? RowParent;

    private readonly List<StatRow> rows = [];

    public IReadOnlyList<StatRow> Rows => rows;

    public bool IsTitleShown => TitleText?.SceneObject.ActiveSelf ?? false;

    /// <summary>An empty title hides the title; each stat type gets its row, bound to the career's stat.</summary>
    public void Build()
    {
        if (TitleText != null)
        {
            bool shown = Title.Length > 0;
            TitleText.SceneObject.SetActive(shown);
            if (shown)
                TitleText.Localize(Title);
        }

        if (RowTemplate is null || RowParent is null)
            return;
        foreach (var type in StatTypes)
        {
            var row = RowTemplate(RowParent);
            if (TitleText != null && TitleText.SceneObject.Transform.Parent == RowParent.Transform)
                row.SceneObject.Transform.SetSiblingIndex(TitleText.SceneObject.Transform.SiblingIndex + 1 + rows.Count);
            row.SceneObject.SetActive(true);
            row.Bind(type);
            rows.Add(row);
        }
    }

    public void Refresh()
    {
        foreach (var row in rows)
            row.Refresh();
    }

    public void Unbind()
    {
        foreach (var row in rows)
            row.Unbind();
    }
}
