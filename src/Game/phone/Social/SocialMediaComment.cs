namespace Quarn.PhoneSystem;

/// <summary>One entry of the feed, kept in memory only.</summary>
public sealed class SocialMediaComment
{
    public string textKey = "";
    public string author = "";
    public Colour avatar;

    /// <summary>Game time it was written.</summary>
    public DateTime time;

    public int likes;
}
