using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>One commentary line waiting in the commentary queue.</summary>
public sealed class ActionDialogue
{
    public ActionDialogue(GraphAsset? dialogueID, TeamSide side, MatchHalf half, MatchEventIcon imageType, float minute)
    {
        Request = DialogRequest.FromTree(dialogueID);
        Request.kind = DialogKind.OneLiner;
        Side = side;
        Half = half;
        Icon = imageType;
        Minute = minute;
    }

    public DialogRequest Request { get; }

    public TeamSide Side { get; }

    public MatchHalf Half { get; }

    public MatchEventIcon Icon { get; }

    public float Minute { get; }

    /// <summary>The footballer names already put into this line.</summary>
    public List<string> UsedNames { get; } = [];
}
