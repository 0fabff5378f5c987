/*
 * Builds a popup request from translation keys and shows it without waiting for an answer. Each of
 * the first three options gets an upper-cased label and a callback that raises a quest signal, so
 * the choice reaches the graph through QuestSignals and not through this task's result. If the
 * panel is missing, an error is logged and the action still ends with success.
 */
using Managers;
using QuestSystem.RequestPopup;
using UI;

namespace QuestSystem.Tasks;

/// <summary>
/// Asks the player through the request popup and ends at once: the first three options raise ("UI", "Option_1") to
/// ("UI", "Option_3") when chosen, for the graph's transitions to branch on. Options from the fourth on are left empty.
/// </summary>
public sealed class DynamicRequestPopupTask : QuestActionTask
{
    public const string SignalGroup = "UI";
    public const int MaxOptions = 3;

    public BBParameter<string> titleKey = new("");
    public BBParameter<string> descriptionKey = new("");
    public BBParameter<List<string>?> optionKeys = new();

    protected override string? OnValidate()
    {
        optionKeys ??= new BBParameter<List<string>?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(DynamicRequestPopup.PanelId) || ui.GetUI(DynamicRequestPopup.PanelId) is not DynamicRequestPopup popup)
        {
            LogChannel.Error("QuestSystem", "DynamicRequestPopupTask: no " + DynamicRequestPopup.PanelId + " registered; the request " + titleKey.Value + " is not asked.");
            EndAction(true);
            return;
        }

        var culture = Localization.Culture;
        // Maps index 0 to Option_1 and index 2 to Option_3; index 3 and above get an empty label
        // and no callback, so the array stays as long as the key list.
        var options = (optionKeys.Value ?? []).Select((key, i) => i < MaxOptions
            ? new DynamicRequestPopup.RequestOption(Label(key ?? "", culture), Raiser(i + 1))
            : new DynamicRequestPopup.RequestOption("", null)).ToArray();
        string title = Localization.Translate(titleKey.Value ?? "").ToUpper(culture);
        string description = Localization.Translate(descriptionKey.Value ?? "");
        popup.Show(new DynamicRequestPopup.RequestData(title, description, options));
        EndAction(true);
    }

    private static string Label(string key, CultureInfo culture)
    {
        // A key with no translation, or an empty one, is shown as the key itself.
        string text = Localization.TryTranslate(key, out var found) && !string.IsNullOrEmpty(found) ? found : key;
        return text.ToUpper(culture);
    }

    private static Action Raiser(int option)
    {
        // The invariant culture keeps the digits the same in every language, since transitions
        // match this name.
        string signal = "Option_" + option.ToString(CultureInfo.InvariantCulture);
        return () => QuestSignals.Raise(SignalGroup, signal);
    }
}
