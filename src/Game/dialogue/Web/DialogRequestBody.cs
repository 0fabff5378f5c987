namespace DialogNetwork;

/// <summary>The body of a request for a new dialogue: who, of what category, in which language, and the NPC's context.</summary>
public sealed class DialogRequestBody
{
    public string npcId = "";
    public string category = "";
    public string language = "";
    public string dialogId = "";
    public List<DialogKeyValue> context = [];
}
