namespace FootbalSystem.MatchEngine;

/// <summary>
/// A panel that offers a scenario's branches as buttons and reports the chosen branch index, or −1 for a skip, through
/// <see cref="Chosen"/>. Its buttons live while it is enabled.
/// </summary>
public class ScenarioChoicePanel : Component
{
    /// <summary>The value chosen by a skip.</summary>
    public const int SkipValue = -1;

    public Transform? optionParent;
    /// <summary>The pool template of one option (an object with a <see cref="ScenarioChoiceButton"/>).</summary>
    public string? optionTemplate;
    public string uiId = "";
    public bool timed;
    public readonly List<ScenarioChoiceButton> optionButtons = [];

    public event Action<int>? Chosen;

    /// <summary>One button per branch offered as a choice, in list order; nothing for a scenario without branches.</summary>
    public virtual void Init(IScenarioData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (data.Branches is not { Count: > 0 } branches || string.IsNullOrEmpty(optionTemplate))
            return;
        foreach (var branch in branches.Where(b => b.OfferedAsChoice))
        {
            var option = Resources.Instantiate(optionTemplate, optionParent is null ? SceneObject : optionParent);
            if (option?.GetComponent<ScenarioChoiceButton>() is not { } button)
                continue;
            button.Setup(branch.Index, Localization.Translate(branch.Label));
            button.Clicked += OnButtonClicked;
            optionButtons.Add(button);
        }
    }

    public virtual void OnButtonClicked(ScenarioChoiceButton button) => Choose(button.Value);

    /// <summary>Hides the panel, then reports <paramref name="value"/>.</summary>
    public virtual void Choose(int value)
    {
        SceneObject.SetActive(false);
        RaiseChosen(value);
    }

    /// <summary>Reports <paramref name="value"/> without hiding the panel.</summary>
    public void RaiseChosen(int value) => Chosen?.Invoke(value);

    protected override void OnDisable()
    {
        for (int i = optionButtons.Count - 1; i >= 0; i--)
        {
            optionButtons[i].Clicked -= OnButtonClicked;
            SceneObject.Destroy(optionButtons[i].SceneObject);
        }

        optionButtons.Clear();
    }
}
