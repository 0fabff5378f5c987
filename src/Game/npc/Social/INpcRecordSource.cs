using util.DialogSystem.UI;

namespace util.NPCSystem;

/// <summary>Something that stands for one NPC, such as the NPC's dialog speaker: the views read its record's social state.</summary>
public interface INpcRecordSource : ISocialSpeaker
{
    NPCRecord? NpcRecord { get; }

    float? ISocialSpeaker.SocialScore => NpcRecord?.social.socialScore;
}
