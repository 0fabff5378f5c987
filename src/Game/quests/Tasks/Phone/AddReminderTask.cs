using Extensions;
using Managers;
using QuestSystem.ReminderBoard;
using util.NPCSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Puts a note on the reminder board, unless saved; the task itself is the reminder, so its text follows its
/// arguments and the language. An argument that is an NPC's name key shows the NPC's localized name.
/// </summary>
public sealed class AddReminderTask : QuestActionTask, IReminder
{
    public BBParameter<string> id = new("");
    public ReminderShowMethod showMethod;
    public ReminderGroupType group;
    public BBParameter<string> textKey = new("");
    public int priority;
    public List<BBParameter<string>>? arguments = [];

    public event Action? Changed;

    public string Id => id?.Value ?? "";

    public ReminderGroupType Group => group;

    public int Priority => priority;

    public string Text
    {
        get
        {
            var npcs = ServiceLocator.Get<INPCManager>();
            object?[] values = [.. (arguments ?? []).Select(a => (object?)Argument(a?.Value ?? "", npcs))];
            return NumberFormat.FormatLocalized(Localization.Translate(textKey.Value ?? ""), values);
        }
    }

    /// <summary>Tells the board's note that the text changed (an argument's variable was written).</summary>
    public void RaiseChanged() => Changed?.Invoke();

    protected override void OnExecute()
    {
        if (!IsSaved)
        {
            id.Value = Guid.NewGuid().ToString();
            if (ServiceLocator.Get<IReminderBoardManager>() is { } board)
                board.AddReminder(this, showMethod);
            else
                LogChannel.Error("QuestSystem", "AddReminderTask: IReminderBoardManager not registered in ServiceLocator; the reminder " + textKey.Value + " is not shown.");
        }

        EndAction(true);
    }

    private static string Argument(string value, INPCManager? npcs)
    {
        if (npcs is null || value.Length == 0)
            return value;
        string name = npcs.GetLocalizedName(value);
        return string.IsNullOrEmpty(name) || name == value ? value : name;
    }
}
