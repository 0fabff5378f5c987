namespace DialogNetwork;

/// <summary>What an exchange gave: the HTTP status on an answer, else one of the <see cref="WebRequestResult"/> kinds, and a text.</summary>
public readonly struct WebResult(long status, string text)
{
    public readonly long status = status;
    public readonly string text = text;

    public override string ToString() => $"{{ status = {status}, text length = {text.Length} }}";
}
