using UI.Layout;

namespace QuestSystem.ReminderBoard;

/// <summary>
/// The notes of one group, highest priority first. A removed note plays its removal where it stands, then is
/// destroyed and the others close up.
/// </summary>
public sealed class ReminderBoardView : Component
{
    // Notes by reminder id; the list keeps the order they came in, which breaks ties of priority.
    private readonly Dictionary<string, ReminderNoteView> notes = new(StringComparer.Ordinal);
    private readonly List<string> noteOrder = [];
    private readonly List<ReminderNoteView> leaving = [];
    private ReminderGroup? group;
    private ReminderBoardPanel? panel;

    public Transform? NotesRoot { get; set; }

    public Func<Transform, ReminderNoteView>? NoteTemplate { get; set; }

    public ReminderGroup? Group => group;

    /// <summary>The notes shown, top to bottom, without the leaving ones.</summary>
    public IEnumerable<ReminderNoteView> Notes => Sorted();

    public IReadOnlyList<ReminderNoteView> Leaving => leaving;

    public void Bind(ReminderBoardPanel owner, ReminderGroup reminders)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(reminders);
        panel = owner;
        group = reminders;
        notes.Clear();
        noteOrder.Clear();
        leaving.Clear();
        group.Added += OnReminderAdded;
        group.Removed += OnReminderRemoved;
    }

    public void Dispose()
    {
        if (group != null)
        {
            group.Added -= OnReminderAdded;
            group.Removed -= OnReminderRemoved;
        }

        foreach (var note in notes.Values.Concat(leaving).ToList())
            note.Destroy();
        notes.Clear();
        noteOrder.Clear();
        leaving.Clear();
        group = null;
        panel = null;
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public bool IsShown() => SceneObject.ActiveSelf;

    protected override void OnEnable() => RebuildNextFrame().Forget("rebuilding the reminder notes' layout");

    private void OnReminderAdded(IReminder reminder, ReminderShowMethod method)
    {
        if (NoteTemplate is null || NotesRoot is null)
            return;
        var note = NoteTemplate(NotesRoot);
        note.Bind(reminder);
        note.Finished += OnNoteFinished;
        notes[reminder.Id] = note;
        noteOrder.Add(reminder.Id);
        SortNotes();
        note.PlayShow(method);
    }

    private void OnReminderRemoved(string id, ReminderRemoveMethod method)
    {
        if (!notes.Remove(id, out var note))
            return;
        noteOrder.Remove(id);
        leaving.Add(note);
        note.PlayRemove(method);
    }

    private void OnNoteFinished(ReminderNoteView note)
    {
        note.Finished -= OnNoteFinished;
        leaving.Remove(note);
        note.Destroy();
        SortNotes();
    }

    private List<ReminderNoteView> Sorted() =>
        [.. noteOrder.Select(id => notes[id]).OrderByDescending(n => n.Reminder?.Priority ?? 0)]; // a stable sort

    private void SortNotes()
    {
        if (NotesRoot is null)
            return;
        // The places of the shown notes are refilled in priority order; a leaving note keeps its place until it is gone.
        var sorted = new Queue<ReminderNoteView>(Sorted());
        var shown = notes.Values.Select(n => n.Transform).ToHashSet();
        var wanted = new List<Transform>();
        foreach (var child in NotesRoot.Children)
            wanted.Add(shown.Contains(child) ? sorted.Dequeue().Transform : child);

        for (int i = 0; i < wanted.Count; i++)
            wanted[i].SetSiblingIndex(i);
        if (!SceneObject.ActiveInHierarchy)
            return;
        LayoutRebuildHelper.RebuildNow(NotesRoot);
        panel?.RefreshLayout();
    }

    private async Task RebuildNextFrame()
    {
        await Wait.NextFrame();
        if (NotesRoot != null)
            LayoutRebuildHelper.RebuildNow(NotesRoot);
    }
}
