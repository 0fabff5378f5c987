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

    /// <summary>The social data clamps its score at 0; the top depends on the NPC's authored rows, so it is open.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(socialScore, 0, nameof(socialScore));
    }
}
