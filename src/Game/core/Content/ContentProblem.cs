namespace GameContent;

/// <summary>One thing wrong with the content: the file (relative to the content folder), the entry in it, and what is wrong.</summary>
public sealed record ContentProblem(string File, string Entry, string Message)
{
    public override string ToString() => Entry.Length == 0 ? $"{File}: {Message}" : $"{File}: {Entry}: {Message}";
}
