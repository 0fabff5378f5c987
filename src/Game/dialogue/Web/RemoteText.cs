namespace DialogNetwork;

/// <summary>Text that came from a remote service: trimmed to a safe size, and escaped where it meets rich-text markup.</summary>
public static class RemoteText
{
    /// <summary>The longest NPC line kept.</summary>
    public const int MaxReplyLength = 2000;

    /// <summary>The longest summary kept: a summary is sent again with every later request.</summary>
    public const int MaxSummaryLength = 1000;

    // Stands in for '<' so no remote text can open a tag; it reads the same to a player.
    private const char OpeningAngle = '\u2039';

    /// <summary>
    /// <paramref name="text"/> cleaned as the player text rules clean a reply (invisible characters removed, line
    /// breaks bounded, overlong words broken), cut at <paramref name="maxLength"/> characters.
    /// </summary>
    public static string Clean(string? text, int maxLength) => PlayerText.Clean(text, PlayerText.Reply with { MaxLength = maxLength });

    /// <summary><paramref name="text"/> safe to put in a rich-text element: no markup in it takes effect.</summary>
    public static string ForRichText(string? text) => string.IsNullOrEmpty(text) ? "" : text.Replace('<', OpeningAngle);
}
