namespace DialogNetwork;

/// <summary>
/// The old dialogue service's answer; on a failed exchange only <c>statusCode</c> is set. Its texts are plain text
/// from outside: escape them where they are shown as rich text.
/// </summary>
public sealed class DialogServiceReply
{
    public string dialogId = "";
    public string text = "";
    public List<DialogServiceOption> options = [];
    public long? statusCode;
}
