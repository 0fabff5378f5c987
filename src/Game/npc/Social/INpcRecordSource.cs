namespace util.NPCSystem;

/// <summary>Something that stands for one NPC, such as the NPC's dialog speaker: the views read its record's social state.</summary>
public interface INpcRecordSource
{
    NPCRecord? NpcRecord { get; }
}
