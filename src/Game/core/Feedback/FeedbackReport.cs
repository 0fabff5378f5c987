namespace Managers;

/// <summary>What the report form collects: the player's title and text, and where and when it was written.</summary>
public sealed record FeedbackReport(string Title, string Feedback, DateTime CreatedUtc, string GameVersion, IReadOnlyList<string> Scenes);
