namespace UI;

/// <summary>One explanatory popup: its id and the resource path of the template shown for it.</summary>
public sealed record PopupEntry(string PopupId, string Template);
