namespace DialogNetwork;

/// <summary>
/// What a conversation call gives: <c>status</c> 200 with the NPC's line and its proposed change of social score, or a
/// failed exchange's status (an HTTP status or a <see cref="WebRequestResult"/> kind) with its error text and no change.
/// </summary>
public readonly struct NpcAiReply(long status, string text, float socialScoreDelta)
{
    public readonly long status = status;

    /// <summary>Plain text from outside: escape it (<see cref="RemoteText.ForRichText"/>) where it is shown as rich text.</summary>
    public readonly string text = text;

    public readonly float socialScoreDelta = socialScoreDelta;

    public bool IsSuccess => status == 200;

    public override string ToString() => $"{{ status = {status}, text length = {text.Length}, socialScoreDelta = {socialScoreDelta} }}";
}
