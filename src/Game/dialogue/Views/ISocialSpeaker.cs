namespace util.DialogSystem.UI;

/// <summary>A speaker who is one of the townspeople: the conversation view shows its name in their colour and its social score.</summary>
public interface ISocialSpeaker
{
    /// <summary>The score, 0 to 100; null while the person's record is missing.</summary>
    float? SocialScore { get; }
}
