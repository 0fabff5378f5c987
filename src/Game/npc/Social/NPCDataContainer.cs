using Managers;
using SaveLoadSystem;
using util.DialogSystem;

namespace util.NPCSystem;

/// <summary>The saved part of one NPC's record, kept by the data containers under the NPC's id. Its field names are stored in saves.</summary>
public sealed class NPCDataContainer : GenericDataContainer
{
    public float socialScore;

    public FriendshipLevel friendshipLevel;

    public List<string> tags = [];

    public bool met;

    public bool hasQuest;

    public NPCStationRef station = new();

    public DialogUserData? dialogUserData;

    public NpcChatHistory chatHistory = new();

    /// <summary>The score lies within the social data's range: no NPC's level table reaches past <see cref="NPCSocialData.ScoreCeiling"/>.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(socialScore, 0, NPCSocialData.ScoreCeiling, nameof(socialScore));
        check.Required(tags, nameof(tags));
        check.Required(station, nameof(station));
    }
}
