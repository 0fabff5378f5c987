using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace UI.Tutorial;

/// <summary>One step of a tutorial: its panel texts, the systems left usable while it shows and the signals that complete it.</summary>
public sealed class TutorialStep : ISaveChecked
{
    public TutorialText text = new();
    public bool done;
    public bool allowsSaving = true;
    public string[] usableSystems = [];
    public TutorialCondition[] conditions = [];

    [JsonIgnore]
    private TutorialPanel? panel; // the panel this step opened; run-time only

    public TutorialStep()
    {
    }

    public TutorialStep(TutorialStep other)
    {
        ArgumentNullException.ThrowIfNull(other);
        text = other.text;
        done = other.done;
        allowsSaving = other.allowsSaving;
        usableSystems = [.. other.usableSystems];
        conditions = [.. other.conditions.Select(c => new TutorialCondition(c))];
    }

    /// <summary>Locks every system but the step's, and shows its texts in the tutorial panel.</summary>
    public void Show()
    {
        LockService.LockAllExcept(usableSystems);
        if (ServiceLocator.Get<UI.IUIManager>() is { } ui && ui.HasUI(TutorialPanel.PanelId))
        {
            panel = ui.OpenUI<TutorialPanel>(TutorialPanel.PanelId);
            panel.SetTexts(text);
        }
    }

    /// <summary>Marks the conditions waiting for <paramref name="signal"/> met; true when that completed the step.</summary>
    public bool HandleSignal(string signal)
    {
        foreach (var condition in conditions)
        {
            if (string.Equals(condition.signal, signal, StringComparison.Ordinal))
                condition.met = true;
        }

        return CheckComplete();
    }

    /// <summary>The writer leaves nulls out, so a null here was put in the file by hand; showing the step would fail on it.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(text, nameof(text));
        check.Required(usableSystems, nameof(usableSystems));
        check.Required(conditions, nameof(conditions));
    }

    public bool CheckComplete()
    {
        if (!conditions.All(c => c.met))
            return false;
        done = true;
        panel?.Hide();
        return true;
    }
}
