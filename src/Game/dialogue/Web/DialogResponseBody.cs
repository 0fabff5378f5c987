namespace DialogNetwork;

/// <summary>The body that sends the player's choice in a dialogue back: the request's fields, the chosen text and its index.</summary>
public sealed class DialogResponseBody
{
    public string npcId = "";
    public string category = "";
    public string language = "";
    public string dialogId = "";
    public List<DialogKeyValue> context = [];
    public string response = "";
    public int optionIndex;
}
