/*
 * Holds the reminders by group and switches the board panel on and off. Initialize must run first:
 * it makes the groups, subscribes to the world signals and then looks up the panel, which builds
 * its views from those groups in Attach. Adding and removing go to the groups alone, so they work
 * without a panel, while showing and hiding do nothing until one is attached. Deinitialize undoes
 * all of this, after which additions are refused until the next Initialize.
 */
using Managers;
using TimeSave;
using UI;
using WorldSetupSystem;

namespace QuestSystem.ReminderBoard;

/// <summary>
/// Keeps the board's reminders in one <see cref="ReminderGroup"/> per <see cref="ReminderGroupType"/> and shows them on
/// the <see cref="ReminderBoardPanel"/>, which it takes from the UI service by its id. A career shows the board; the
/// return to the menu clears every group at once and hides it. The board is out of sight while one of the match's
/// worlds (or the match day's around them) stands: hidden as it is constructed, shown again as it is deconstructed.
/// </summary>
public sealed class ReminderBoardManager : IReminderBoardManager
{
    private const string Channel = "QuestSystem";

    /// <summary>
    /// Filled in the order of the enum's values; removal by bare id and the panel's stacking of
    /// views both follow this order when they enumerate it.
    /// </summary>
    private readonly Dictionary<ReminderGroupType, ReminderGroup> groups = [];
    private ReminderBoardPanel? panel;
    private SignalBusService? signalBus;

    public IReadOnlyDictionary<ReminderGroupType, ReminderGroup> Groups => groups;

    public ReminderBoardPanel? Panel => panel;

    public void Initialize()
    {
        groups.Clear();
        foreach (var type in Enum.GetValues<ReminderGroupType>())
        {
            var group = new ReminderGroup();
            group.Init(type);
            groups[type] = group;
        }

        // Subscribing comes before the panel lookup, so the early return below leaves the handlers
        // in place; without a panel they change nothing.
        if (ServiceLocator.TryGet(out signalBus))
        {
            signalBus.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
            signalBus.SubscribeTo<WorldDeconstructSignal>(OnWorldDeconstructed);
        }

        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(ReminderBoardPanel.PanelId))
        {
            LogChannel.Error(Channel, $"The UI service has no {ReminderBoardPanel.PanelId}; reminders are kept but not shown.");
            return;
        }

        if (ui.GetUI(ReminderBoardPanel.PanelId) is ReminderBoardPanel found)
            Attach(found);
    }

    /// <summary>Shows the groups on <paramref name="board"/>, one view each.</summary>
    public void Attach(ReminderBoardPanel board)
    {
        ArgumentNullException.ThrowIfNull(board);
        panel = board;
        // Bind makes views only for the groups present at this moment, so the groups have to be
        // filled before a board is attached.
        board.Bind(this);
    }

    public void Deinitialize()
    {
        signalBus?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);
        signalBus?.UnsubscribeFrom<WorldDeconstructSignal>(OnWorldDeconstructed);
        signalBus = null;
        groups.Clear();
        panel = null;
    }

    public Task LoadAsync()
    {
        panel?.Show();
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
        RemoveAll(ReminderRemoveMethod.Immediate);
        if (panel is null)
            return;
        // The panel outlives the career, so a hold left by a world has to be dropped here;
        // otherwise ApplyMask would keep hiding the board in the next career.
        panel.HeldHidden = false;
        panel.Hide();
    }

    public void AddReminder(IReminder reminder, ReminderShowMethod showMethod)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        // Fails for a value outside the enum, such as a cast number, which is why the message
        // prints the group as an integer.
        if (!groups.TryGetValue(reminder.Group, out var group))
        {
            LogChannel.Error(Channel, $"The reminder '{reminder.Id}' names no group of the board ({(int)reminder.Group}); it is not shown.");
            return;
        }

        if (!group.Add(reminder, showMethod))
            LogChannel.Error(Channel, $"The reminder board's {reminder.Group} group already holds '{reminder.Id}'; the new one is refused.");
    }

    public void RemoveReminder(string id, ReminderRemoveMethod removeMethod)
    {
        foreach (var (type, group) in groups)
        {
            // Ids are unique only within a group, so the same id in a later group stays on the
            // board.
            if (!group.Contains(id))
                continue;
            RemoveReminder(type, id, removeMethod);
            return;
        }
    }

    public void RemoveReminder(IReminder reminder, ReminderRemoveMethod removeMethod)
    {
        ArgumentNullException.ThrowIfNull(reminder);
        // Matches by group and id, not by instance: a different object with the same two values
        // removes the stored reminder as well.
        RemoveReminder(reminder.Group, reminder.Id, removeMethod);
    }

    public void RemoveReminder(ReminderGroupType groupType, string reminderId, ReminderRemoveMethod removeMethod)
    {
        if (groups.TryGetValue(groupType, out var group))
            group.Remove(reminderId, removeMethod);
    }

    public void RemoveGroup(ReminderGroupType groupType, ReminderRemoveMethod removeMethod)
    {
        if (groups.TryGetValue(groupType, out var group))
            group.RemoveAll(removeMethod);
    }

    public void RemoveAll(ReminderRemoveMethod removeMethod)
    {
        foreach (var type in Enum.GetValues<ReminderGroupType>())
            RemoveGroup(type, removeMethod);
    }

    public void Show() => panel?.Show();

    public void Hide() => panel?.Hide();

    public void SetWorldHidden(bool hidden)
    {
        if (panel is null)
            return;
        // Both steps are needed: the flag makes later ApplyMask calls keep the board hidden, but
        // does not change what is on screen now, while Hide alone would be undone by the next mask
        // that allows the HUD.
        panel.HeldHidden = hidden;
        if (hidden)
            panel.Hide();
        else
            panel.Show();
    }

    private void OnWorldConstructed(ref WorldConstructSignal signal)
    {
        if (SceneNames.MatchDayWorlds.Contains(signal.worldId))
            SetWorldHidden(true);
    }

    private void OnWorldDeconstructed(ref WorldDeconstructSignal signal)
    {
        // Has to test the same set of worlds as the construct handler; a world missing here would
        // leave the board held hidden after it is gone.
        if (SceneNames.MatchDayWorlds.Contains(signal.worldId))
            SetWorldHidden(false);
    }
}
