namespace DialogNetwork;

/// <summary>The value of the NPC-AI service's answer: the NPC's line or the summary, and a change of social score.</summary>
public readonly struct NpcAiReplyValue(string reply, float socialScoreDelta)
{
    public readonly string reply = reply;
    public readonly float socialScoreDelta = socialScoreDelta;
}
