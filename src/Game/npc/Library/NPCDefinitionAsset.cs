using util.DialogSystem;

namespace util.NPCSystem;

/// <summary>One NPC of the library: its authored record and the colours of its portrait.</summary>
public sealed class NPCDefinitionAsset
{
    public NPCRecord record = new();

    public NPCPortraitArt portrait = new();

    /// <summary>A record of the career: a copy of the authored one with its portrait and a new dialog state of its own.</summary>
    public NPCRecord CreateRecord()
    {
        var created = record.Clone();
        created.portrait = portrait.Build(record.id);
        created.DialogUserData = new DialogUserData(record.id);
        return created;
    }
}
