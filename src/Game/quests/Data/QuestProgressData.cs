/*
 * Keeps three parts of quest state: lifetime counts per quest, the list of running quests, and a
 * set of tags. Quests are matched by group and quest id together, through linear searches. The
 * parts are mostly independent: recording a generation does not make a quest active, and tags are
 * not tied to a quest, so callers add and remove them separately. Completion is the one step that
 * touches two parts, raising the count and ending the active entry.
 */
using System.Runtime.Serialization;
using SaveLoadSystem;

namespace QuestSystem.Data;

/// <summary>The career's quest history, the quests running now and the tags they hold; every change is handed to the data manager.</summary>
public sealed class QuestProgressData : SaveRecord
{
    private const string Channel = "QuestSystem";

    public List<QuestHistoryEntry> history = [];
    public HashSet<string> activeTags = new(StringComparer.Ordinal);
    public List<QuestKey> activeQuests = [];

    protected override string ContainerId => QuestManagerData.ContainerId;

    public void RecordGenerated(string groupId, string questId)
    {
        if (IsEmpty(groupId, questId, "Cannot record quest generation with empty group or quest ID"))
            return;
        Entry(groupId, questId).generatedCount++;
        Update();
    }

    public void RecordCompleted(string groupId, string questId)
    {
        if (IsEmpty(groupId, questId, "Cannot record quest completion with empty group or quest ID"))
            return;
        Entry(groupId, questId).completedCount++;
        // Calls Update itself only if the quest was active, so the call below is still needed to
        // hand on the new count.
        RemoveActive(groupId, questId);
        Update();
    }

    public void AddActive(string groupId, string questId)
    {
        if (IsEmpty(groupId, questId, "Cannot add active quest with empty group or quest ID"))
            return;
        // Keeps each pair listed once when added here; adding a running quest again changes
        // nothing in the list.
        if (!IsActive(groupId, questId))
            activeQuests.Add(new QuestKey(groupId, questId));
        Update();
    }

    public void RemoveActive(string groupId, string questId)
    {
        if (string.IsNullOrEmpty(groupId) || string.IsNullOrEmpty(questId))
            return;
        if (activeQuests.RemoveAll(k => k.groupId == groupId && k.questId == questId) > 0)
            Update();
    }

    public bool IsActive(string groupId, string questId) =>
        !string.IsNullOrEmpty(groupId) && !string.IsNullOrEmpty(questId)
        && activeQuests.Exists(k => k.groupId == groupId && k.questId == questId);

    public int GetGeneratedCount(string groupId, string questId) => Find(groupId, questId)?.generatedCount ?? 0;

    public int GetCompletedCount(string groupId, string questId) => Find(groupId, questId)?.completedCount ?? 0;

    public void AddTags(string[]? tags)
    {
        foreach (string tag in tags ?? [])
        {
            if (!string.IsNullOrEmpty(tag))
                activeTags.Add(tag);
        }

        Update();
    }

    public void RemoveTags(string[]? tags)
    {
        // Goes tag by tag, so each tag actually removed triggers its own Update, unlike AddTags
        // with its single one.
        foreach (string tag in tags ?? [])
            RemoveTag(tag);
    }

    public void AddTag(string tag)
    {
        if (string.IsNullOrEmpty(tag))
        {
            LogChannel.Warning(Channel, "Cannot add empty quest tag");
            return;
        }

        activeTags.Add(tag);
        Update();
    }

    public void RemoveTag(string tag)
    {
        if (!string.IsNullOrEmpty(tag) && activeTags.Remove(tag))
            Update();
    }

    /// <summary>
    /// An empty tag counts as no requirement and passes.
    /// </summary>
    public bool HasTag(string tag) => string.IsNullOrEmpty(tag) || activeTags.Contains(tag);

    /// <summary>
    /// A null or zero-length array passes as no requirement, but empty strings inside an array
    /// never match: [""] gives false although HasTag("") gives true.
    /// </summary>
    public bool HasAnyTag(string[]? tags) => tags is not { Length: > 0 } || tags.Any(t => !string.IsNullOrEmpty(t) && activeTags.Contains(t));

    public void ClearActive()
    {
        activeQuests.Clear();
        Update();
    }

    public void ClearTags()
    {
        activeTags.Clear();
        Update();
    }

    /// <summary>An empty slot of a list is dropped, on reading and before saving alike; the entries and keys state their own rules.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        // The searches read the ids of each element, so a null slot left in either list would make
        // them throw.
        check.DropEmpty(history, nameof(history));
        check.DropEmpty(activeQuests, nameof(activeQuests));
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // A file may hold an explicit null, which overrides the field initializers; the other
        // methods use these collections without null checks.
        history ??= [];
        activeQuests ??= [];
        activeTags ??= new(StringComparer.Ordinal);
    }

    private QuestHistoryEntry? Find(string groupId, string questId) => history.Find(e => e.groupId == groupId && e.questId == questId);

    /// <summary>
    /// Creates the entry on first recording, so a first generation leaves counts of 1 and 0; the
    /// count getters use Find and add nothing.
    /// </summary>
    private QuestHistoryEntry Entry(string groupId, string questId)
    {
        if (Find(groupId, questId) is { } entry)
            return entry;
        entry = new QuestHistoryEntry { groupId = groupId, questId = questId };
        history.Add(entry);
        return entry;
    }

    private static bool IsEmpty(string groupId, string questId, string warning)
    {
        if (!string.IsNullOrEmpty(groupId) && !string.IsNullOrEmpty(questId))
            return false;
        LogChannel.Warning(Channel, warning);
        return true;
    }
}
