namespace DialogNetwork;

/// <summary>A named value of an NPC's context sent to the old dialogue service.</summary>
[Serializable]
public sealed class DialogKeyValue
{
    public string key = "";
    public string value = "";

    public DialogKeyValue()
    {
    }

    public DialogKeyValue(string key, string value)
    {
        this.key = key;
        this.value = value;
    }
}
