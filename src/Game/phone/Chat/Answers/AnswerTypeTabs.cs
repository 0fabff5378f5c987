namespace Quarn.PhoneSystem;

/// <summary>The tab strip over the answer area's free inputs: one tab per kind of input, shown when there are two or more.</summary>
public sealed class AnswerTypeTabs : Component
{
    private readonly List<AnswerType> types = [];

    /// <summary>The tabs; its template and parent are set by the builder of the strip.</summary>
    public MessageObjectPool<AnswerTypeTab> Pool { get; } = new() { setFirstSiblingOnGet = false };

    /// <summary>The area the tabs switch; each <see cref="ShowTabs"/> replaces it.</summary>
    public AnswerAreaView? Area { get; set; }

    public IReadOnlyList<AnswerType> Types => types;

    public IReadOnlyList<AnswerTypeTab> ActiveTabs => Pool.ActiveObjects;

    public void ShowTabs(AnswerAreaView area, IReadOnlyList<AnswerType>? answerTypes)
    {
        ArgumentNullException.ThrowIfNull(area);
        Clear();
        Area = area;
        if (answerTypes is not { Count: > 0 })
            return;
        area.SwitchInput(answerTypes[0]);
        if (answerTypes.Count == 1)
            return;
        types.AddRange(answerTypes);
        SceneObject.SetActive(true);
        foreach (var type in answerTypes)
            Pool.Get().Bind(this, type);
        Pool.ActiveObjects[0].ShowSelected(true);
    }

    public void Clear()
    {
        SceneObject.SetActive(false);
        types.Clear();
        Pool.ReleaseAll();
    }

    public void SelectTab(AnswerType type)
    {
        foreach (var tab in Pool.ActiveObjects)
            tab.ShowSelected(tab.Type == type);
        Area?.SwitchInput(type);
    }
}
