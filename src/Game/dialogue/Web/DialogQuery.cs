namespace DialogNetwork;

/// <summary>What the old dialogue service is asked for: an NPC's dialogue of a category in a language.</summary>
public sealed class DialogQuery
{
    /// <summary>The NPC's id; the last segment of the request path.</summary>
    public string npcId = "";
    public string category = "";
    public string language = "";
    public string dialogId = "";

    /// <summary>"dialog_id=…&amp;language=…&amp;category=…", each value escaped so no value can add a parameter of its own.</summary>
    public string ToQueryString() =>
        "dialog_id=" + Uri.EscapeDataString(dialogId ?? "") + "&language=" + Uri.EscapeDataString(language ?? "") + "&category=" + Uri.EscapeDataString(category ?? "");
}
