namespace Managers;

/// <summary>Why an advertising SDK could not do what it was asked.</summary>
public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}
